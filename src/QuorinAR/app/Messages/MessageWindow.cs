using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>A general message: title, message and the text of its one button.</summary>
public sealed class MessageWindow : Component
{
    public Label? title;

    public Label? message;

    public Label? buttonText;

    public void SetText(string titleText, string messageText, string button)
    {
        SceneObject.SetActive(true);
        Set(title, titleText);
        Set(message, messageText);
        Set(buttonText, button);
    }

    private static void Set(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }
}
