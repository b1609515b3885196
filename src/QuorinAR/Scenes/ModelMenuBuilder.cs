using System.Numerics;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Theming;

/// <summary>The in-viewer model menu on the game view: a strip of model buttons under the viewer toggle with the skins panel under it, and the button template.</summary>
public static class ModelMenuBuilder
{
    public const float ButtonSize = 150;
    public const float StripTop = -470;
    public const float StripWidth = 820;

    public static ModelButtonsController Build(ThemedUi ui, UIManager uiManager)
    {
        var theme = ui.Theme;
        var canvas = Ui.CreateRect(uiManager.mainCanvas!, "ARMenu", Vector2.Zero).SceneObject;
        var controller = canvas.AddComponent<ModelButtonsController>();
        controller.defaultIconColor = theme.Colors.SurfaceSunken;
        var templates = canvas.CreateChild("Templates");
        templates.SetActive(false);
        controller.modelBtnPrefab = BuildButton(templates, ui);

        var menu = RectTransform.Of(canvas);
        menu.AnchorMin = Vector2.Zero;
        menu.AnchorMax = Vector2.One;
        var strip = Strip(canvas, "ModelButtons", StripTop, theme.Colors.Scrim);
        controller.modelBtnContent = strip.Content!.SceneObject;
        controller.modelBtnRectTransform = strip.Content;
        canvas.AddComponent<ARMenuExpander>().swipeArea = RectTransform.Of(strip.SceneObject);
        controller.skinsBtnContent = SkinsPanel(canvas, StripTop - ButtonSize - 40, theme.Colors.Surface);
        uiManager.modelBtnCtrl = controller;
        return controller;
    }

    /// <summary>A strip along the left of the game view, under the viewer toggle and beside the side buttons.</summary>
    private static ScrollRect Strip(SceneObject canvas, string name, float top, Color color)
    {
        var strip = Ui.CreateScrollView(canvas, name, new Vector2(StripWidth, ButtonSize + 30), vertical: false);
        PlaceAlongLeft(strip.SceneObject, top);
        strip.SceneObject.GetComponent<Image>()!.Color = color;
        return strip;
    }

    /// <summary>The skins panel under the strip; the controller opens and closes it as the parent of the skin buttons.</summary>
    private static SceneObject SkinsPanel(SceneObject canvas, float top, Color color)
    {
        var panel = Ui.CreateImage(canvas, "SkinsPanel", color, new Vector2(StripWidth, ButtonSize + 30));
        PlaceAlongLeft(panel.SceneObject, top);
        var content = Ui.CreateStretched(panel.SceneObject, "Content").SceneObject;
        var row = content.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 10;
        row.Padding = RectOffset.All(10);
        row.ChildAlignment = TextAnchor.MiddleLeft;
        return content;
    }

    private static void PlaceAlongLeft(SceneObject target, float top)
    {
        var rect = RectTransform.Of(target);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0, 1);
        rect.AnchoredPosition = new Vector2(20, top);
    }

    private static SceneObject BuildButton(SceneObject templates, ThemedUi ui)
    {
        var button = Ui.CreateRect(templates, "ModelButton", new Vector2(ButtonSize)).SceneObject;
        button.AddComponent<LayoutElement>().PreferredWidth = ButtonSize;
        var info = button.AddComponent<ModelBtnInfo>();
        info.modelHighlighterImage = button.AddComponent<Image>();
        info.modelHighlighterImage.Color = ModelButtonsController.HighlightColor;
        var background = Ui.CreateStretched(button, "IconBG", 8).SceneObject.AddComponent<Image>();
        info.iconBG = background;
        info.selectionBtn = background.SceneObject.AddComponent<Button>();
        info.modelIcon = Ui.CreateStretched(background.SceneObject, "Icon", 6).SceneObject.AddComponent<RawImage>();
        info.modelIcon.RaycastTarget = false;
        var skins = Ui.CreateRect(button, "SkinsIndicator", new Vector2(30), new Vector2(55, 55)).SceneObject.AddComponent<Image>();
        skins.Color = ui.Theme.Colors.Primary;
        skins.RaycastTarget = false;
        info.multipleSkinsIndicator = skins;
        var corner = Ui.CreateRect(button, "DownloadButton", new Vector2(64), new Vector2(ButtonSize / 2 - 32, 32 - ButtonSize / 2)).SceneObject;
        corner.AddComponent<Image>().Color = ui.Theme.Colors.Primary;
        var download = corner.AddComponent<Button>();
        info.downloadBtnGO = download.SceneObject;
        info.downloadBtn = download;
        info.downloadIconGO = ui.Label(download.SceneObject, "Icon", "↓", new Vector2(60), ui.Theme.TextSizes.Body, ui.Theme.Colors.OnPrimary).SceneObject;
        var percentage = ui.Label(download.SceneObject, "Percentage", "0%", new Vector2(70), ui.Theme.TextSizes.Caption, ui.Theme.Colors.OnPrimary);
        info.downloadPercGO = percentage.SceneObject;
        info.downloadPerc = percentage.SceneObject.AddComponent<DownloadPercentage>();
        info.downloadPerc.downloadProgress = percentage;
        return button;
    }
}
