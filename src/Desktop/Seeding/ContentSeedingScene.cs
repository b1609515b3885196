/*
 * Builds the progress screen once and leaves the running to ContentSeedingView. Each Update that
 * view copies the latest progress into the label and bar made here, and it loads the next scene
 * once the seeding task has completed and the backend has settled.
 */
using System.Numerics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Theming;

namespace Quorin.Desktop.Seeding;

/// <summary>Shows the content seed's progress, then loads the scene the program was asked to start in.</summary>
public static class ContentSeedingScene
{
    public const string Name = "content-seeding";
    public const int BuildIndex = 13;

    public static void Build(Scene scene, ContentSeeding seeding, int nextScene)
    {
        var ui = new ThemedUi(scene.Engine.Services.Get<Theme>());
        var theme = ui.Theme;
        var canvas = Ui.CreateCanvas(scene, "SeedingCanvas").SceneObject;
        Ui.CreateStretched(canvas, "Background").SceneObject.AddComponent<Image>().Color = theme.Colors.Background;
        var title = ui.Label(canvas, "Title", "Preparing the catalogue", new Vector2(theme.Space(125), theme.Space(15)), theme.TextSizes.Title, theme.Colors.OnBackground);
        title.Bold = true;
        title.RectTransform.AnchoredPosition = new Vector2(0, theme.Space(20));
        // Stays empty until the seed reports its first step.
        var step = ui.Label(canvas, "Step", "", new Vector2(theme.Space(125), theme.Space(12)), theme.TextSizes.Body, theme.Colors.OnBackground);
        // Display only: the view sets it to done / total, so 30 of 120 gives 0.25.
        var bar = ui.Slider(canvas, "Progress", theme.Space(100), draggable: false);
        RectTransform.Of(bar.SceneObject).AnchoredPosition = new Vector2(0, -theme.Space(15));

        var view = canvas.AddComponent<ContentSeedingView>();
        // The view idles while this is null and then uses the label and bar without checking them,
        // so all must be set before its first Update.
        view.seeding = seeding;
        view.nextScene = nextScene;
        view.step = step;
        view.bar = bar;
    }
}
