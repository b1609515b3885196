using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

namespace Quorin.Desktop.Seeding;

/// <summary>Shows the step and share of the content seed each frame and moves on to the next scene once it has ended and the backend answers.</summary>
public sealed class ContentSeedingView : Component
{
    public ContentSeeding? seeding;
    public int nextScene;
    public Label? step;
    public Slider? bar;

    protected override void Update()
    {
        if (seeding == null)
        {
            return;
        }

        if (seeding.Latest is { } progress)
        {
            step!.Text = $"{progress.Step} {progress.Done} / {progress.Total}";
            bar!.SetValueWithoutNotify(progress.Total > 0 ? (float)progress.Done / progress.Total : 0f);
        }

        if (!seeding.Task.IsCompleted || !Engine.Services.Get<BackendReadiness>().IsSettled)
        {
            return;
        }

        if (seeding.Task.IsFaulted)
        {
            Engine.Log.Exception(seeding.Task.Exception!.GetBaseException(), "The content seed failed");
        }

        seeding = null;
        Engine.Scenes.LoadScene(nextScene);
    }
}
