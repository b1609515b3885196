/*
 * Builds the first scene in code: the managers, then one canvas with the logo and launch texts,
 * and last the AppInitializer that receives references to them. The loading indicator and most
 * texts start hidden, and the components holding them decide when they appear. BuildLogo and Text
 * are helpers that create parts on the canvas and return them for wiring.
 */
using System.Numerics;
using Quorin.Platform.Audio;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Theming;

/// <summary>The start-up scene: the persistent managers, the logo with its sound, the loading indicator and the launch texts.</summary>
public static class StartupSceneBuilder
{
    public const int BuildIndex = 0;
    public const string Name = "startup";

    public static void Build(Scene scene)
    {
        // The theme must be registered with the engine's services before this scene is built, as
        // its colours are used throughout.
        var colors = scene.Engine.Services.Get<Theme>().Colors;
        AppManagersBuilder.Build(scene);
        scene.CreateObject("TargetFramerate").AddComponent<SetTargetFramerate>();

        var canvas = Ui.CreateCanvas(scene, "StartupCanvas").SceneObject;
        Ui.CreateStretched(canvas, "Background").SceneObject.AddComponent<Image>().Color = colors.Background;
        var logo = BuildLogo(canvas, colors);

        var loading = Ui.CreateImage(canvas, "LoadingIndicator", colors.Primary, new Vector2(420, 14), new Vector2(0, -260)).SceneObject;
        loading.SetActive(false);
        var launchText = Text(canvas, "LaunchText", "", new Vector2(0, -380), 46, colors);
        launchText.SceneObject.SetActive(false);
        var percentage = Text(canvas, "IconDownloadPerc", "0%", new Vector2(0, -500), 56, colors);
        percentage.Bold = true;
        // The component sits on the same object that is hidden next and handed to AppInitializer,
        // so showing that object brings up the text and its progress component together.
        percentage.SceneObject.AddComponent<IconDownloadProgress>().progressText = percentage;
        percentage.SceneObject.SetActive(false);
        var slow = Text(canvas, "SlowInternetMsg", "Your internet connection seems slow. Please wait a little longer", new Vector2(0, -640), 38, colors);
        slow.Color = colors.Primary;
        slow.SceneObject.SetActive(false);

        var watermark = Text(canvas, "WaterMark", "", new Vector2(0, -880), 34, colors);
        watermark.Color = colors.Surface with { A = 0.5f };
        watermark.SceneObject.AddComponent<WaterMarkAppName>().appNameText = watermark;

        var checker = canvas.AddComponent<SlowInternetChecker>();
        checker.slowInternetMsg = slow.SceneObject;

        // Created last because it needs the finished logo, indicator and texts.
        var initializer = scene.CreateObject("AppInitializer").AddComponent<AppInitializer>();
        initializer.quorinsARLogo = logo;
        initializer.loadingIndicator = loading;
        initializer.launchText = launchText;
        initializer.iconDownloadPerc = percentage.SceneObject;
    }

    /// <summary>
    /// Groups the logo's parts under one root so that a single CanvasGroup can fade them together,
    /// and links the sound, the logo and the intro that drives both references.
    /// </summary>
    private static QuorinsARLogo BuildLogo(SceneObject canvas, ThemeColors colors)
    {
        var root = Ui.CreateRect(canvas, "QuorinsARLogo", new Vector2(700, 700), new Vector2(0, 260)).SceneObject;
        var fade = root.AddComponent<CanvasGroup>();
        Ui.CreateImage(root, "Mark", colors.Primary, new Vector2(320, 320), new Vector2(0, 110));
        // Painted in the canvas background's colour over the 320-unit mark, so it looks like a
        // hole with a 70-unit border around it: (320 - 180) / 2.
        Ui.CreateImage(root, "MarkInner", colors.Background, new Vector2(180, 180), new Vector2(0, 110));
        var name = Ui.CreateLabel(root, "Name", "", new Vector2(700, 140), 96);
        name.RectTransform.AnchoredPosition = new Vector2(0, -170);
        name.Color = colors.Surface;
        name.Bold = true;
        name.SceneObject.AddComponent<AppTitleAssigner>();

        var source = root.AddComponent<AudioSource>();
        source.Clip = LogoChime.Make();
        var logo = root.AddComponent<QuorinsARLogo>();
        logo.audioSource = source;
        var intro = root.AddComponent<LogoIntro>();
        intro.logo = logo;
        intro.fade = fade;
        return logo;
    }

    /// <summary>
    /// Creates a label in the surface colour at an offset from the canvas centre; callers override
    /// the colour or weight on the returned label.
    /// </summary>
    private static Label Text(SceneObject canvas, string name, string text, Vector2 position, float size, ThemeColors colors)
    {
        var label = Ui.CreateLabel(canvas, name, text, new Vector2(1000, 140), size);
        label.RectTransform.AnchoredPosition = position;
        label.Color = colors.Surface;
        return label;
    }
}
