using System.Numerics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

namespace Quorin.Desktop.Seeding;

/// <summary>Shows the content seed's progress, then loads the scene the program was asked to start in.</summary>
public static class ContentSeedingScene
{
    public const string Name = "content-seeding";
    public const int BuildIndex = 13;

    public static void Build(Scene scene, ContentSeeding seeding, int nextScene)
    {
        var canvas = Ui.CreateCanvas(scene, "SeedingCanvas").SceneObject;
        Ui.CreateStretched(canvas, "Background").SceneObject.AddComponent<Image>().Color = Palette.Background;
        var title = Ui.CreateLabel(canvas, "Title", "Preparing the catalogue", new Vector2(1000, 120), 64);
        title.Color = Palette.Panel;
        title.Bold = true;
        title.RectTransform.AnchoredPosition = new Vector2(0, 160);
        var step = Ui.CreateLabel(canvas, "Step", "", new Vector2(1000, 100), 44);
        step.Color = Palette.Panel;
        var bar = Ui.CreateSlider(canvas, "Progress", new Vector2(800, 40));
        RectTransform.Of(bar.SceneObject).AnchoredPosition = new Vector2(0, -120);

        var view = canvas.AddComponent<ContentSeedingView>();
        view.seeding = seeding;
        view.nextScene = nextScene;
        view.step = step;
        view.bar = bar;
    }
}
