using Quorin.Platform.Cloud;
using Quorin.Platform.Scenes;

/// <summary>The viewer's info button: the description window of the current model, counted in analytics.</summary>
public sealed class OpenModelInfo : Component
{
    public ModelDescWindowController? controller;

    public void ShowInfo()
    {
        var models = Singleton.Required(ARModelManager.instance);
        if (models.curCtgSO.filterKeyList.Count == 0)
        {
            return;
        }

        Engine.Services.Get<IAnalytics>().CustomEvent("Interaction", new Dictionary<string, object> { ["ModelInfo"] = models.curModelData?.jsonData.n ?? "" });
        controller?.ActivateDesWindow(models.curModelIndex);
    }
}
