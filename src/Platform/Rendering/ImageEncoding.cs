using StbImageSharp;
using StbImageWriteSharp;

namespace Quorin.Platform.Rendering;

/// <summary>PNG and JPG files to and from textures.</summary>
public static class ImageEncoding
{
    public static byte[] EncodeToPng(Texture2D texture)
    {
        using var stream = new MemoryStream();
        new ImageWriter().WritePng(texture.Pixels, texture.Width, texture.Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, stream);
        return stream.ToArray();
    }

    /// <summary>JPG at <paramref name="quality"/> 1..100; alpha is dropped.</summary>
    public static byte[] EncodeToJpg(Texture2D texture, int quality = 90)
    {
        using var stream = new MemoryStream();
        new ImageWriter().WriteJpg(texture.Pixels, texture.Width, texture.Height, StbImageWriteSharp.ColorComponents.RedGreenBlueAlpha, stream, Math.Clamp(quality, 1, 100));
        return stream.ToArray();
    }

    /// <summary>Reads a PNG or JPG; null when the bytes are not an image.</summary>
    public static Texture2D? Decode(byte[] bytes, string name = "")
    {
        if (bytes.Length < 8)
        {
            return null;
        }

        try
        {
            var image = ImageResult.FromMemory(bytes, StbImageSharp.ColorComponents.RedGreenBlueAlpha);
            return new Texture2D(image.Width, image.Height, image.Data) { Name = name };
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
