namespace Quorin.Platform.Rendering;

/// <summary>How drawing combines with what is already there.</summary>
public enum BlendMode
{
    /// <summary>Ordinary transparency: the source over what is there.</summary>
    Alpha,

    /// <summary>Removes what is there by the source's alpha (cuts holes in a layer); draws no colour.</summary>
    Erase,
}
