namespace Quorin.Platform.UI;

public enum ImageType
{
    Simple,

    /// <summary>Nine pieces: the sprite's borders keep their size and the middle stretches.</summary>
    Sliced,

    /// <summary>Only <see cref="Image.FillAmount"/> of the image shows, from the fill origin.</summary>
    Filled,
}
