/*
 * Builds three pieces of catalogue interface and binds each to the component that drives it. The
 * pop-up and the request window each get a canvas and are laid out by FormPanel, which takes rows
 * in the order they are added and is closed by Finish. BuildModelButton instead makes a single
 * tile under a parent the caller gives, with its layers stacked by creation order. Nothing is
 * shared between the three except the icon size.
 */
using System.Numerics;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Theming;

/// <summary>The catalogue's small windows: the new-models pop-up, the model request window and a model button of the model menu.</summary>
public static class CatalogueWindowsBuilder
{
    public const float IconSize = 260;

    /// <summary>The pop-up on a canvas of its own; it shows once the catalogue has loaded, when there are new models.</summary>
    public static NewModelsController BuildNewModelsPopup(Scene scene, ThemedUi ui, int sortingOrder = 80)
    {
        var canvas = Ui.CreateCanvas(scene, "NewModelsCanvas", sortingOrder).SceneObject;
        var panel = new FormPanel(ui, canvas, "NewModelsWindow");
        panel.Title("New Models");
        var icon = IconSlot(panel, "ModelIcon");
        var name = panel.Text("ModelName", "", 90, 48);
        var controller = canvas.AddComponent<NewModelsController>();
        // The empty handler only satisfies the method's signature. Clearing the listeners next
        // leaves the button with no action of its own, ready for the controller that receives it.
        var button = panel.Button("NewModelButton", NewModelsController.NextModelText, static () => { });
        button.OnClick.RemoveAllListeners();
        controller.modelIcon = icon;
        controller.modelName = name;
        controller.newModelButton = button;
        // The lookup depends on the button naming its caption child "Text"; another name would
        // make this line throw.
        controller.buttonText = button.SceneObject.Find("Text")!.GetComponent<Label>();
        controller.newModelCanvas = panel.Finish();
        return controller;
    }

    /// <summary>The request window: an input panel and a response panel, both hidden until their buttons show them.</summary>
    public static RequestModel BuildRequestWindow(Scene scene, ThemedUi ui, int sortingOrder = 85)
    {
        var canvas = Ui.CreateCanvas(scene, "RequestModelCanvas", sortingOrder).SceneObject;
        // The component has to exist before the panels, because their buttons bind to its methods.
        var request = canvas.AddComponent<RequestModel>();
        var input = new FormPanel(ui, canvas, "RequestModelInput");
        input.Title("Request a model");
        // An empty text row serves as a slot: it reserves 110 units in the panel, and the 100-high
        // input field is placed inside it.
        var slot = input.Text("FieldSlot", "", 110);
        request.inputField = Ui.CreateInputField(slot.SceneObject, "InputField", "Which model would you like?", new Vector2(840, 100));
        input.Button("SendButton", "Send", request.SendModelRequest);
        request.requestModelInput = input.Finish();
        var response = new FormPanel(ui, canvas, "RequestModelResponse");
        request.requestModelResponseText = response.Text("ResponseText", "", 320, 44);
        response.Button("CloseButton", "OK", request.CloseResponseWindow);
        request.requestModelResponse = response.Finish();
        return request;
    }

    /// <summary>A model button: the icon to select the skin, and over it the download button and the percentage.</summary>
    public static ModelBtnInfo BuildModelButton(SceneObject parent, ThemedUi ui, string name)
    {
        var colors = ui.Theme.Colors;
        var select = Ui.CreateButton(parent, name, "", new Vector2(IconSize, IconSize));
        // The cast relies on the button's target graphic being an Image; any other graphic type
        // throws here.
        var background = (Image)select.TargetGraphic!;
        background.Color = colors.Surface;
        var info = select.SceneObject.AddComponent<ModelBtnInfo>();
        info.selectionBtn = select;
        info.iconBG = background;
        var icon = Ui.CreateStretched(select.SceneObject, "ModelIcon", 12).SceneObject.AddComponent<RawImage>();
        // Taps pass through the icon to the selection button beneath it. The percentage box and
        // its label below are set the same way.
        icon.RaycastTarget = false;
        info.modelIcon = icon;
        var download = Ui.CreateButton(select.SceneObject, "DownloadButton", "Download", new Vector2(IconSize - 20, 80));
        // The offset is -130 + 50 = -80 from the tile's centre. At 80 high the button covers -120
        // to -40, which leaves a 10-unit margin above the tile's lower edge, the same as at its
        // sides.
        RectTransform.Of(download.SceneObject).AnchoredPosition = new Vector2(0, -IconSize / 2 + 50);
        ((Image)download.TargetGraphic!).Color = colors.Primary;
        info.downloadBtn = download;
        info.downloadBtnGO = download.SceneObject;
        // The field holds the button's caption object, not a picture.
        info.downloadIconGO = download.SceneObject.Find("Text");
        var percentage = Ui.CreateImage(select.SceneObject, "DownloadPercentage", colors.Scrim, new Vector2(IconSize - 20, 80));
        percentage.RaycastTarget = false;
        var label = Ui.CreateLabel(percentage.SceneObject, "Percentage", "0%", new Vector2(IconSize - 20, 80), 44);
        label.Color = colors.OnScrim;
        label.RaycastTarget = false;
        info.downloadPerc = label.SceneObject.AddComponent<DownloadPercentage>();
        info.downloadPerc.downloadProgress = label;
        info.downloadPercGO = percentage.SceneObject;
        // The progress component sits on the label inside this box, so it is inactive too until
        // the box is shown.
        percentage.SceneObject.SetActive(false);
        return info;
    }

    /// <summary>
    /// Reserves a square row in the panel by way of an empty text, then puts the image in it. For
    /// "ModelIcon" the row is named "ModelIconSlot" and the image inside it "ModelIcon".
    /// </summary>
    private static RawImage IconSlot(FormPanel panel, string name)
    {
        var slot = panel.Text(name + "Slot", "", IconSize);
        var icon = Ui.CreateRect(slot.SceneObject, name, new Vector2(IconSize, IconSize)).SceneObject.AddComponent<RawImage>();
        icon.Color = Color.White;
        return icon;
    }
}
