using Quorin.Platform.Mathematics;
namespace Quorin.Platform.Rendering;

/// <summary>
/// A picture in memory (RGBA, 8 bits per channel, top row first). Backends upload it when first drawn and again
/// whenever <see cref="Version"/> changes; headless it is only the pixels.
/// </summary>
public sealed class Texture2D : IDisposable
{
    public Texture2D(int width, int height, byte[]? rgba = null)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), $"A texture needs a positive size, not {width} x {height}.");
        }

        Width = width;
        Height = height;
        Pixels = rgba ?? new byte[width * height * 4];
        if (Pixels.Length != width * height * 4)
        {
            throw new ArgumentException($"Expected {width * height * 4} bytes for {width} x {height}, got {Pixels.Length}.", nameof(rgba));
        }
    }

    public string Name { get; set; } = "";

    public int Width { get; private set; }

    public int Height { get; private set; }

    public byte[] Pixels { get; private set; }

    /// <summary>Raised on every change so that backends know to upload again.</summary>
    public int Version { get; private set; }

    public bool Smooth { get; set; } = true;

    public bool IsDisposed { get; private set; }

    /// <summary>Raised once when the texture is disposed, so that backends free their copy.</summary>
    public event Action<Texture2D>? Disposed;

    public void SetPixels(byte[] rgba, int width, int height)
    {
        if (rgba.Length != width * height * 4)
        {
            throw new ArgumentException($"Expected {width * height * 4} bytes for {width} x {height}, got {rgba.Length}.", nameof(rgba));
        }

        Width = width;
        Height = height;
        Pixels = rgba;
        Version++;
    }

    /// <summary>Call after changing <see cref="Pixels"/> in place.</summary>
    public void MarkChanged() => Version++;

    public Color GetPixel(int x, int y)
    {
        var i = (y * Width + x) * 4;
        return Color.FromBytes(Pixels[i], Pixels[i + 1], Pixels[i + 2], Pixels[i + 3]);
    }

    public void Dispose()
    {
        if (IsDisposed)
        {
            return;
        }

        IsDisposed = true;
        Disposed?.Invoke(this);
    }
}
