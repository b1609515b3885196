using Quorin.Platform.Cloud;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>The window in which the user asks for a model; the request goes out as an analytics event.</summary>
public sealed class RequestModel : Component
{
    public const string ModelEvent = "Model";
    public const string ModelRequestParameter = "ModelRequest";

    public SceneObject? requestModelInput;
    public SceneObject? requestModelResponse;
    public InputField? inputField;
    public Label? requestModelResponseText;

    public void InitRequestWindow()
    {
        requestModelInput?.SetActive(true);
        if (inputField != null)
        {
            inputField.Text = "";
        }
    }

    public void SendModelRequest()
    {
        requestModelInput?.SetActive(false);
        var text = inputField?.Text ?? "";
        if (text.Length == 0)
        {
            return;
        }

        Engine.Services.Get<IAnalytics>().CustomEvent(ModelEvent, new Dictionary<string, object> { [ModelRequestParameter] = text });
        if (requestModelResponseText != null)
        {
            requestModelResponseText.Text = "Thanks for the request!<br>I will try my best to add the <br><br><color=yellow> " + AsPlainText(text) + " </color>";
        }

        requestModelResponse?.SetActive(true);
    }

    public void CloseResponseWindow() => requestModelResponse?.SetActive(false);

    /// <summary>The user's text shown as typed: a tag in it is broken up so the rich-text reader leaves it as text.</summary>
    public static string AsPlainText(string text) => text.Replace("<", "<\u200B", StringComparison.Ordinal);
}
