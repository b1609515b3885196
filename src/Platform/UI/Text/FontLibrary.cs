using System.Collections.Concurrent;
using Quorin.Platform.Logging;

namespace Quorin.Platform.UI.Text;

/// <summary>
/// The fonts text is drawn with: the Latin and Cyrillic font shipped beside the program, then the system's Noto
/// fonts for Arabic, Devanagari, Chinese, Japanese and Korean when they are installed. Each character takes the
/// first face that has it; a script with no face is reported once.
/// </summary>
public sealed class FontLibrary
{
    private static readonly string[] SystemFolders = ["/usr/share/fonts/truetype/noto", "/usr/share/fonts/opentype/noto"];
    private static readonly Lazy<FontLibrary> SharedLibrary = new(() => new FontLibrary(DefaultPrimaryPath, SystemFolders, DefaultIconPath));

    private readonly ConcurrentDictionary<string, bool> reported = new();
    private readonly Lazy<FontFace?>[] fallbackFaces;
    private readonly Lazy<FontFace?> arabic;
    private readonly Lazy<FontFace?> devanagari;
    private readonly Lazy<FontFace?>[] cjk;

    public FontLibrary(string primaryPath, IReadOnlyList<string> systemFolders, string? iconPath = null)
    {
        Primary = FontFace.Open(primaryPath) ?? throw new FileNotFoundException("The shipped font is missing.", primaryPath);
        Icons = iconPath == null ? null : FontFace.Open(iconPath) ?? throw new FileNotFoundException("The shipped icon font is missing.", iconPath);
        // The system faces open when a character first needs them: the CJK collection alone takes a good part of a start.
        Lazy<FontFace?> Find(string file, int index = 0) =>
            new(() => systemFolders.Select(folder => FontFace.Open(Path.Combine(folder, file), index)).FirstOrDefault(f => f != null));

        arabic = Find("NotoSansArabic-Regular.ttf");
        devanagari = Find("NotoSansDevanagari-Regular.ttf");
        cjk = [Find("NotoSansCJK-Regular.ttc", 2), Find("NotoSansCJK-Regular.ttc", 0), Find("NotoSansCJK-Regular.ttc", 1)];
        fallbackFaces = [Find("NotoSans-Regular.ttf"), arabic, devanagari, cjk[0]];
    }

    public static string DefaultPrimaryPath => Path.Combine(AppContext.BaseDirectory, "Fonts", "DejaVuSans.ttf");

    public static string DefaultIconPath => Path.Combine(AppContext.BaseDirectory, "Fonts", "MaterialIcons-Regular.ttf");

    public static FontLibrary Shared => SharedLibrary.Value;

    public FontFace Primary { get; }

    /// <summary>The icon font, whose glyphs sit in the private use area (see <see cref="IconGlyphs"/>).</summary>
    public FontFace? Icons { get; }

    /// <summary>Where a log line about a missing script goes; set by the UI when it starts.</summary>
    public Logger? Log { get; set; }

    /// <summary>The face to draw a character with; <paramref name="flavor"/> picks the Chinese, Japanese or Korean design of shared characters.</summary>
    public FontFace Pick(int codepoint, CjkFlavor flavor)
    {
        if (Icons != null && IsPrivateUse(codepoint) && Icons.HasGlyph(codepoint))
        {
            return Icons;
        }

        var script = Scripts.Of(codepoint);
        var preferred = script switch
        {
            Script.Arabic => arabic.Value,
            Script.Devanagari => devanagari.Value,
            Script.Kana => cjk[(int)CjkFlavor.Japanese].Value,
            Script.Hangul => cjk[(int)CjkFlavor.Korean].Value,
            Script.Han => cjk[(int)flavor].Value ?? cjk.Select(f => f.Value).FirstOrDefault(f => f != null),
            _ => null,
        };
        if (preferred != null && preferred.HasGlyph(codepoint))
        {
            return preferred;
        }

        if (Primary.HasGlyph(codepoint))
        {
            return Primary;
        }

        foreach (var face in fallbackFaces)
        {
            if (face.Value is { } fallback && fallback.HasGlyph(codepoint))
            {
                return fallback;
            }
        }

        if (reported.TryAdd(script.ToString(), true))
        {
            Log?.Warning($"No installed font draws {script} text (U+{codepoint:X4}); install fonts-noto-core and fonts-noto-cjk. It is drawn as missing glyphs.");
        }

        return Primary;
    }

    private static bool IsPrivateUse(int codepoint) => codepoint is >= 0xE000 and <= 0xF8FF;
}
