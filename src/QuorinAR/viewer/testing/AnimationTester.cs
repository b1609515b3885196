/*
 * Fills a panel with a button for each usable animation and transition of the current set, and
 * fires the matching animator trigger on a click. Start builds the buttons enabled; a click
 * disables them, and a transition click also moves currentAnimationTypeIndex and rebuilds the
 * panel disabled. PopulateButtons(true) has to be called for the panel to take clicks again.
 */
using Quorin.Platform.Animation;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>
/// For a scene that tries a model's animations without the catalogue: a button for each animation and transition of
/// the model data's current set; a transition button also switches to its set.
/// </summary>
public sealed class AnimationTester : Component
{
    public const string IndexLog = "Animation index : ";

    public static AnimationTester? instance;

    public ARModelDataSO1? arModelData;

    public SceneObject? arModelGO;

    public SceneObject? animationButtonPrefab;

    public SceneObject? animationTransButtonPrefab;

    public SceneObject? arAnimationPanelContentPortraitGO;

    public int currentAnimationTypeIndex;

    private readonly List<Button> buttons = [];

    protected override void Awake() => Singleton.Register(ref instance, this, SingletonRule.FirstWins, survivesSceneLoads: false);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    protected override void Start() => PopulateButtons(true);

    public void PopulateButtons(bool interactable)
    {
        // Leaves before clearing, so a missing panel or an empty set list keeps the buttons
        // already shown.
        if (arAnimationPanelContentPortraitGO is not { } content || arModelData?.animationTypesList is not { Count: > 0 } sets)
        {
            return;
        }

        // Walks a copy, so that destroying children cannot disturb the loop.
        foreach (var child in content.Children.ToArray())
        {
            Engine.Destroy(child);
        }

        buttons.Clear();
        // Clamps only for this lookup: index 5 with three sets shows the last set, while the field
        // stays 5.
        var set = sets[Math.Clamp(currentAnimationTypeIndex, 0, sets.Count - 1)];
        foreach (var entry in set.animationStringList.Where(e => !string.IsNullOrEmpty(e.animationName) && !e.animationName.Contains('#')))
        {
            Add(animationButtonPrefab, content, entry.animationName, interactable, () =>
            {
                Play(entry.animationIndex);
                buttons.ForEach(b => b.Interactable = false);
            });
        }

        foreach (var transition in set.transitionAnimationStringList.Where(t => !t.animationName.Contains('#')))
        {
            Add(animationTransButtonPrefab, content, transition.animationName, interactable, () =>
            {
                Play(transition.animationIndex);
                // Must be set before the rebuild, which picks its set by this index.
                currentAnimationTypeIndex = transition.transitionToIndex;
                PopulateButtons(false);
            });
        }
    }

    private void Add(SceneObject? template, SceneObject content, string name, bool interactable, Action onClick)
    {
        // Without a template the entry is skipped, so a scene can leave out either kind of button.
        if (template == null)
        {
            return;
        }

        var item = Engine.Instantiate(template, content);
        item.SetActive(true);
        if (item.GetComponentInChildren<Label>() is { } label)
        {
            label.Text = name;
        }

        if (item.GetComponent<Button>() is { } button)
        {
            button.Interactable = interactable;
            button.OnClick.AddListener(onClick);
            buttons.Add(button);
        }
    }

    private void Play(int animationIndex)
    {
        Engine.Log.Info(IndexLog + animationIndex);
        // Index 7 fires the trigger "Animation_7", so the model's animator needs triggers named by
        // that pattern.
        arModelGO?.GetComponentInChildren<Animator>()?.SetTrigger("Animation_" + animationIndex);
    }
}
