namespace Quorin.Seed.Seeding;

/// <summary>Model icons drawn as the model's name on the skin's colour; the description image adds the skin's name.</summary>
public sealed class StandInIconMaker : IModelIconMaker
{
    public string Version => "label-1";

    public byte[] MenuIcon(StandInModel model, int skinIndex, StandInCache standIns) =>
        LabelIcon.Paint(model.Name, IconColours.For(model.Name, skinIndex), RenderedIconMaker.MenuIconSize);

    public byte[] DescriptionImage(StandInModel model, int skinIndex, StandInCache standIns) =>
        LabelIcon.Paint(model.Skins[skinIndex].Name, IconColours.For(model.Name, skinIndex), RenderedIconMaker.DescriptionImageSize);
}
