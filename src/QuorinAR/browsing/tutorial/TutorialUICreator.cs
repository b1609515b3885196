using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>
/// A tutorial step's overlay: when the step appears it starts the step's check and prepares the screen, the dimmed
/// backdrop open over the controls to press; when the step goes it gives back what it held.
/// </summary>
public sealed class TutorialUICreator : Component
{
    /// <summary>Invoked when the step appears; bound to a check of the tutorial.</summary>
    public UiEvent progressionCheckEvent = new();

    public ScrollRect? scrollbarToDisable;
    public List<SceneObject> gameObjectsToDeactivate = [];

    /// <summary>The dimmed backdrop, or none where the step leaves the view open.</summary>
    public InverseMask? backdrop;

    /// <summary>The controls to press, found when needed, since some are built while the tutorial runs.</summary>
    public List<Func<SceneObject?>> highlightedControls = [];

    protected override void OnEnable()
    {
        progressionCheckEvent.Invoke();
        if (scrollbarToDisable != null)
        {
            scrollbarToDisable.Enabled = false;
        }

        foreach (var target in gameObjectsToDeactivate)
        {
            target.SetActive(false);
        }

        OpenHoles();
    }

    protected override void LateUpdate() => OpenHoles();

    protected override void OnDisable()
    {
        if (scrollbarToDisable != null)
        {
            scrollbarToDisable.Enabled = true;
        }
    }

    private void OpenHoles()
    {
        if (backdrop == null)
        {
            return;
        }

        backdrop.Holes.Clear();
        foreach (var find in highlightedControls)
        {
            if (find() is { IsDestroyed: false } control)
            {
                backdrop.Holes.Add(RectTransform.Of(control));
            }
        }
    }
}
