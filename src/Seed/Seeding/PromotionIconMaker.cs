namespace Quorin.Seed.Seeding;

/// <summary>The icons of the entry that promotes the sibling app: the app's name, its skin name, on the name's colour.</summary>
public sealed class PromotionIconMaker : IModelIconMaker
{
    public static readonly PromotionIconMaker Instance = new();

    public string Version => "promotion-1";

    public byte[] MenuIcon(StandInModel model, int skinIndex, StandInCache standIns) => Paint(model, skinIndex, RenderedIconMaker.MenuIconSize);

    public byte[] DescriptionImage(StandInModel model, int skinIndex, StandInCache standIns) => Paint(model, skinIndex, RenderedIconMaker.DescriptionImageSize);

    private static byte[] Paint(StandInModel model, int skinIndex, int size)
    {
        var app = model.Skins[skinIndex].Name;
        return LabelIcon.Paint(app, IconColours.For(app), size);
    }
}
