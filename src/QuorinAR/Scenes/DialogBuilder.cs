using Quorin.Platform.Scenes;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Theming;

/// <summary>Builds the dialogs with one button: a title, a message and the button, on a form panel.</summary>
public static class DialogBuilder
{
    public sealed record Parts(SceneObject Root, Label Title, Label Message, Button Button, Label ButtonText);

    /// <summary>
    /// A dialog under <paramref name="parent"/>, hidden, whose button hides what its owner shows: the dialog itself,
    /// or <paramref name="shownWith"/> (its canvas) when the owner shows that instead, so the dialog shows every time.
    /// </summary>
    public static Parts Build(ThemedUi ui, SceneObject parent, string name, string buttonLabel = "OK", SceneObject? shownWith = null)
    {
        var panel = new FormPanel(ui, parent, name);
        var title = panel.Title("");
        var message = panel.Text("Message", "", ui.Theme.Space(38));
        var button = panel.Button("Button", buttonLabel, () => (shownWith ?? panel.Root).SetActive(false));
        var buttonText = button.SceneObject.Find("Text")!.GetComponent<Label>()!;
        var root = panel.Finish();
        if (shownWith != null)
        {
            root.SetActive(true);
        }

        return new Parts(root, title, message, button, buttonText);
    }

    /// <summary>A message window on a canvas of its own, hidden until something calls its SetText.</summary>
    public static MessageWindow BuildMessageWindow(Scene scene, ThemedUi ui, string canvasName, int sortingOrder)
    {
        var canvas = Ui.CreateCanvas(scene, canvasName, sortingOrder).SceneObject;
        var dialog = Build(ui, canvas, "MessageWindow");
        var window = dialog.Root.AddComponent<MessageWindow>();
        window.title = dialog.Title;
        window.message = dialog.Message;
        window.buttonText = dialog.ButtonText;
        return window;
    }
}
