/// <summary>Images of the prompts and shares, as image files relative to the app's content folder.</summary>
public sealed class InAppTex
{
    public string notificationsImage = "";
    public string appSharePromptImage = "";
    public string appShareImage = "";
    public string appRatingsImage = "";
}
