namespace Quorin.Platform.Bundles;

/// <summary>What a bundle entry holds.</summary>
public enum AssetKind
{
    /// <summary>A scene-object template with its components and children (JSON).</summary>
    Object,

    /// <summary>A glTF binary model.</summary>
    Model,

    /// <summary>A PNG or JPG picture.</summary>
    Texture,

    /// <summary>A WAV or OGG sound.</summary>
    Audio,

    /// <summary>A material (JSON).</summary>
    Material,

    /// <summary>An animator controller (JSON).</summary>
    Controller,

    /// <summary>A data record of a registered type (JSON).</summary>
    Data,
}
