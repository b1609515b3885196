using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>Shows the app's name in the text on its own object.</summary>
public sealed class AppTitleAssigner : Component
{
    protected override void Start()
    {
        if (GetComponent<Label>() is { } label)
        {
            label.Text = Engine.Services.Get<ARModelCategoryListSO>().appName;
        }
    }
}
