using Quorin.Platform.Mathematics;
using System.Numerics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Platform.Tweening;
using Quorin.Platform.UI;

namespace Quorin.Desktop.Gallery;

/// <summary>
/// Every widget of the UI toolkit on one canvas: buttons, toggles, a slider, input fields, images, a scroll list of
/// rich text in the twelve content languages, a grid under an inverse mask, a link, and tweens that keep running.
/// </summary>
public static class UiGalleryScene
{
    public const string Name = "ui-gallery";

    private static readonly Color Accent = new(0.12f, 0.53f, 0.9f);

    public static void Build(Scene scene)
    {
        var engine = scene.Engine;
        var canvas = Ui.CreateCanvas(scene, "Gallery");
        var background = Ui.CreateStretched(canvas.SceneObject, "Background").SceneObject.AddComponent<Image>();
        background.Color = new Color(0.93f, 0.94f, 0.96f);
        background.RaycastTarget = false;

        var page = Ui.CreateStretched(canvas.SceneObject, "Page");
        var column = page.SceneObject.AddComponent<VerticalLayoutGroup>();
        column.Padding = new RectOffset(30, 30, 30, 30);
        column.Spacing = 14;
        column.ChildControlWidth = true;
        column.ChildForceExpandWidth = true;

        Ui.CreateLabel(page.SceneObject, "Title", "<b>UI gallery</b>", new Vector2(0, 80), 60);
        var status = Ui.CreateLabel(page.SceneObject, "Status", "Status: ready", new Vector2(0, 50), 32, TextAnchor.MiddleLeft);
        status.Color = new Color(0.3f, 0.3f, 0.35f);
        void Report(string text) => status.Text = "Status: " + text;

        var rounded = GalleryArt.RoundedPanel();
        var buttons = Row(page.SceneObject, "Buttons", 110);
        var normal = Ui.CreateButton(buttons, "Button", "Button", new Vector2(300, 100), () => Report("button clicked"));
        Round(normal, rounded, Accent);
        normal.SceneObject.Find("Text")!.GetComponent<Label>()!.Color = Color.White;
        var disabled = Ui.CreateButton(buttons, "Disabled", "Disabled", new Vector2(300, 100), () => Report("never"));
        Round(disabled, rounded, Accent);
        disabled.Interactable = false;
        var plain = Ui.CreateButton(buttons, "Plain", "Plain", new Vector2(300, 100), () => Report("plain clicked"));
        plain.SceneObject.Find("Text")!.GetComponent<Label>()!.Text = "<i>Plain</i>";

        var toggles = Row(page.SceneObject, "Toggles", 70);
        var group = toggles.AddComponent<ToggleGroup>();
        foreach (var name in new[] { "One", "Two", "Three" })
        {
            var toggle = Ui.CreateToggle(toggles, name, name, new Vector2(220, 60), group);
            toggle.OnValueChanged.AddListener(on => Report($"{name} {(on ? "on" : "off")}"));
            toggle.SetIsOnWithoutNotify(name == "One");
        }

        Ui.CreateToggle(toggles, "Sound", "Sound", new Vector2(240, 60)).IsOn = true;

        var sliders = Row(page.SceneObject, "Slider", 60);
        var slider = Ui.CreateSlider(sliders, "Slider", new Vector2(700, 30));
        var value = Ui.CreateLabel(sliders, "Value", "0.00", new Vector2(200, 60), 36);
        slider.OnValueChanged.AddListener(v => value.Text = v.ToString("0.00"));
        slider.Value = 0.35f;

        var fields = Row(page.SceneObject, "Fields", 90);
        var nameField = Ui.CreateInputField(fields, "Name", "Name", new Vector2(320, 90));
        nameField.OnEndEdit.AddListener(t => Report($"name \"{t}\""));
        Ui.CreateInputField(fields, "Password", "Password", new Vector2(300, 90), ContentType.Password).Text = "secret";
        Ui.CreateInputField(fields, "Email", "E-mail", new Vector2(340, 90), ContentType.EmailAddress);

        var images = Row(page.SceneObject, "Images", 150);
        var filled = Ui.CreateImage(images, "Filled", new Color(0.26f, 0.63f, 0.28f), new Vector2(200, 140));
        filled.Sprite = rounded;
        filled.Type = ImageType.Filled;
        Tweens.To(engine, () => filled.FillAmount, v => filled.FillAmount = v, 0f, 2f).SetTarget(filled).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        var raw = Ui.CreateRect(images, "Raw", new Vector2(140, 140)).SceneObject.AddComponent<RawImage>();
        raw.Texture = GalleryArt.Gradient();
        var hover = Ui.CreateImage(images, "Hover", new Color(0.56f, 0.14f, 0.67f), new Vector2(180, 140));
        var trigger = hover.SceneObject.AddComponent<EventTrigger>();
        trigger.Add(EventTriggerType.PointerEnter, _ => hover.ColorTo(new Color(1f, 0.6f, 0.1f), 0.2f));
        trigger.Add(EventTriggerType.PointerExit, _ => hover.ColorTo(new Color(0.56f, 0.14f, 0.67f), 0.2f));
        trigger.Add(EventTriggerType.PointerClick, _ => Report("event trigger clicked"));
        var track = Ui.CreateImage(images, "Track", new Color(0.85f, 0.86f, 0.9f), new Vector2(400, 140));
        var mover = Ui.CreateImage(track.SceneObject, "Mover", new Color(0.9f, 0.22f, 0.21f), new Vector2(80, 80));
        mover.Sprite = rounded;
        mover.Type = ImageType.Sliced;
        mover.RectTransform.AnchoredPosition = new Vector2(-150, 0);
        mover.RectTransform.AnchorPosTo(new Vector2(150, 0), 1.5f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutSine);
        mover.ColorTo(Accent, 1.5f).SetLoops(-1, LoopType.Yoyo);

        var languages = Ui.CreateScrollView(page.SceneObject, "Languages", new Vector2(0, 920), spacing: 8);
        languages.SceneObject.GetComponent<Image>()!.Color = Color.White;
        foreach (var (code, text) in LanguageSamples.All)
        {
            Ui.CreateLabel(languages.Content!.SceneObject, code, $"<color=#757575>{code}</color>  {text}", new Vector2(960, 68), 38, TextAnchor.MiddleLeft);
        }

        var grid = Ui.CreateRect(page.SceneObject, "Grid", new Vector2(0, 170));
        var cells = grid.SceneObject.AddComponent<GridLayoutGroup>();
        cells.CellSize = new Vector2(110, 70);
        cells.Spacing = new Vector2(12, 12);
        cells.Constraint = GridConstraint.FixedColumnCount;
        cells.ConstraintCount = 7;
        cells.ChildAlignment = TextAnchor.MiddleCenter;
        RectTransform? firstCell = null;
        for (var i = 0; i < 14; i++)
        {
            var cell = Ui.CreateImage(grid.SceneObject, $"Cell {i}", Color.FromBytes((byte)(40 + i * 14), (byte)(120 + i * 8), 200), Vector2.Zero);
            cell.Sprite = rounded;
            cell.Type = ImageType.Sliced;
            firstCell ??= cell.RectTransform;
        }

        var dim = Ui.CreateStretched(grid.SceneObject, "Dim");
        dim.SceneObject.AddComponent<LayoutElement>().IgnoreLayout = true;
        var mask = dim.SceneObject.AddComponent<InverseMask>();
        mask.Color = new Color(0, 0, 0, 0.45f);
        mask.Holes.Add(firstCell!);

        var link = Ui.CreateLabel(page.SceneObject, "Link", "Read the <link=terms><color=#1E88E5><u>terms</u></color></link> or the <link=privacy><color=#1E88E5><u>privacy notes</u></color></link>.", new Vector2(0, 60), 36, TextAnchor.MiddleLeft);
        link.RaycastTarget = true;
        link.SceneObject.AddComponent<LinkClickHandler>().OnLinkClicked.AddListener(id => Report($"link \"{id}\""));
    }

    private static SceneObject Row(SceneObject parent, string name, float height)
    {
        var row = Ui.CreateRect(parent, name, new Vector2(0, height));
        var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 20;
        layout.ChildAlignment = TextAnchor.MiddleLeft;
        return row.SceneObject;
    }

    private static void Round(Button button, Sprite sprite, Color color)
    {
        var image = button.GetComponent<Image>()!;
        image.Sprite = sprite;
        image.Type = ImageType.Sliced;
        image.Color = color;
    }
}
