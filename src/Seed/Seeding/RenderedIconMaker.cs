using Quorin.Seed.Icons;

namespace Quorin.Seed.Seeding;

/// <summary>Model icons drawn from the skin's own model: the menu icon, and the same view larger as the description image.</summary>
public sealed class RenderedIconMaker : IModelIconMaker
{
    public const int MenuIconSize = 256;
    public const int DescriptionImageSize = 384;

    /// <summary>The models and their pictures come from this assembly's code, so a new build may draw them anew.</summary>
    public string Version { get; } = "model-" + Fingerprint.CodeOf(typeof(StandInIcon));

    public byte[] MenuIcon(StandInModel model, int skinIndex, StandInCache standIns) =>
        StandInIcon.RenderPng(standIns.Get(model), skinIndex, MenuIconSize);

    public byte[] DescriptionImage(StandInModel model, int skinIndex, StandInCache standIns) =>
        StandInIcon.RenderPng(standIns.Get(model), skinIndex, DescriptionImageSize);
}
