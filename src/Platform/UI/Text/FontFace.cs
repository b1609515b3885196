using SkiaSharp;

namespace Quorin.Platform.UI.Text;

/// <summary>One face of a font file, ready for shaping (HarfBuzz) and drawing (Skia). Metrics are in ems.</summary>
public sealed class FontFace
{
    private FontFace(string path, int index, SKTypeface typeface, HarfBuzzSharp.Font shaper, int unitsPerEm)
    {
        Path = path;
        Index = index;
        Typeface = typeface;
        Shaper = shaper;
        UnitsPerEm = unitsPerEm;
        using var font = new SKFont(typeface, 100f);
        var metrics = font.Metrics;
        Ascent = -metrics.Ascent / 100f;
        Descent = metrics.Descent / 100f;
        LineHeight = (-metrics.Ascent + metrics.Descent + metrics.Leading) / 100f;
    }

    public string Path { get; }

    public int Index { get; }

    public SKTypeface Typeface { get; }

    internal HarfBuzzSharp.Font Shaper { get; }

    public int UnitsPerEm { get; }

    public float Ascent { get; }

    public float Descent { get; }

    public float LineHeight { get; }

    /// <summary>Opens a face of a .ttf, .otf or .ttc file; null when the file is missing or unreadable.</summary>
    public static FontFace? Open(string path, int index = 0)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        var typeface = SKTypeface.FromFile(path, index);
        if (typeface == null)
        {
            return null;
        }

        var blob = HarfBuzzSharp.Blob.FromFile(path);
        var face = new HarfBuzzSharp.Face(blob, index);
        var font = new HarfBuzzSharp.Font(face);
        font.SetFunctionsOpenType();
        var upem = face.UnitsPerEm;
        font.SetScale(upem, upem);
        return new FontFace(path, index, typeface, font, upem);
    }

    public bool HasGlyph(int codepoint) => Shaper.TryGetGlyph((uint)codepoint, out _);

    public override string ToString() => $"{System.IO.Path.GetFileName(Path)}#{Index}";
}
