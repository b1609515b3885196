namespace Quorin.Seed.Seeding;

/// <summary>
/// Draws the two icons of a skin as PNG: the menu icon ("id.png") and the description image ("id_desc.png"). A maker
/// that draws the model takes its build from <c>standIns</c>, where the record's bundles left it.
/// </summary>
public interface IModelIconMaker
{
    /// <summary>Names the look of the icons; when it changes the seed draws every model icon again.</summary>
    string Version { get; }

    byte[] MenuIcon(StandInModel model, int skinIndex, StandInCache standIns);

    byte[] DescriptionImage(StandInModel model, int skinIndex, StandInCache standIns);
}
