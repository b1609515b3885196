/*
 * Keeps the animation bar in step with the placed model's current animation set.
 * PopulateAnimationButtons binds pooled buttons to that set; a tap goes to PlayAnimation, or to
 * PlayTransitionAndSwitchSet, which plays the transition, changes the set index and rebuilds the
 * bar. Buttons are held while an animation plays and released by ToggleARModelAnimationButtons,
 * called from IdleReset or from Update when the idle state has no IdleReset. The set index lives
 * in ARModelManager, and scroll positions are kept here for returning to a set.
 */
using Quorin.Platform.Cloud;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>
/// Fills the animation bar with a button for each animation of the placed model's current animation set, and
/// buttons for the transitions that play and switch to another set, with a back button where the set needs one.
/// </summary>
public sealed class AnimationButtonsController : Component
{
    public const float BackButtonViewportOffset = 49;

    public static AnimationButtonsController? instance;

    public SceneObject? animBtnContent;

    public ScrollRect? animBtnScrollbar;

    public CanvasGroup? animBtnContentGroup;

    /// <summary>
    /// Scroll position last seen in set 0, restored when a transition leads back to that set.
    /// </summary>
    public float baseAnimContentSliderVal;

    /// <summary>
    /// Scroll position at the latest set switch, whichever set was left; AnimationBtnsPositioner
    /// reads it when its state exits.
    /// </summary>
    public float prevAnimContentSliderVal;

    /// <summary>Colour of the buttons that play an animation.</summary>
    public Color normalAnim = Color.White;

    /// <summary>Colour of the buttons that play a transition and switch sets.</summary>
    public Color transAnim = new(1f, 0.85f, 0.45f);

    public readonly List<SceneObject> animBtns = [];

    public int animBtnsPoolLimit = 10;

    public SceneObject? animBtnPrefab;

    public Button? backBtn;

    public RectTransform? viewport;

    public RectMask? viewportMask;

    public Image? viewportMaskImage;

    /// <summary>
    /// True while the buttons refuse taps; Update only looks for a settled idle during that time.
    /// </summary>
    private bool buttonsHeld;

    /// <summary>
    /// Set once the animator has been seen away from a settled Idle since the buttons were held.
    /// Without it, Update could release them in the frames before the trigger takes effect, while
    /// Idle is still the current state.
    /// </summary>
    private bool animationStarted;

    private static ARModelManager? Models => ARModelManager.instance;

    public void PopulateAnimationButtons(bool interactable)
    {
        // An empty filter key list stops the rebuild and leaves the existing buttons as they are;
        // a missing UIManager or window controller does not.
        if (UIManager.instance?.modelWindowController is { modelFilterKeys.Count: 0 } || animBtnContent == null || animBtnPrefab == null)
        {
            return;
        }

        buttonsHeld = !interactable;
        animationStarted = false;
        var used = 0;
        var sets = Models?.curModelData?.soData?.animationTypesList;
        if (sets is { Count: > 0 } && PoolManager.instance is { } pool)
        {
            // The index is clamped because it may not fit this model's list: index 4 with 3 sets
            // picks the last one, 2.
            var set = sets[Math.Clamp(Models!.currentAnimationTypeIndex, 0, sets.Count - 1)];
            for (var j = 0; j < set.animationStringList.Count; j++)
            {
                var entry = set.animationStringList[j];
                // Entries with no name or with a '#' in it get no button.
                if (string.IsNullOrEmpty(entry.animationName) || entry.animationName.Contains('#'))
                {
                    continue;
                }

                // A for loop shares one variable among its lambdas, so without this copy every
                // button would pass the loop's final j. The copy is the position in the full list,
                // skipped entries included, as PlayAnimation looks the name up there.
                var entryIndex = j;
                Bind(pool.GetButtonFromPool(ref used, animBtns, animBtnPrefab, animBtnContent), entry.animationName, normalAnim, interactable, () => PlayAnimation(entryIndex, entry.animationIndex));
            }

            ShowBackButton(set.backButton);
            for (var t = 0; t < set.transitionAnimationStringList.Count; t++)
            {
                var transition = set.transitionAnimationStringList[t];
                if (transition.animationName.Contains('#'))
                {
                    continue;
                }

                var position = t;
                // Transition buttons continue in the same pool: used carries on from the animation
                // buttons through the ref argument, so both kinds share animBtns without
                // overlapping.
                Bind(pool.GetButtonFromPool(ref used, animBtns, animBtnPrefab, animBtnContent), transition.animationName, transAnim, interactable,
                    Handlers.Async(() => PlayTransitionAndSwitchSet(position, transition.animationIndex, transition.transitionToIndex)));
            }
        }
        else
        {
            ShowBackButton(null);
        }

        // Also reached when there are no sets; used is then 0, so all earlier buttons count as
        // unused.
        PoolManager.instance?.DisableOrDeleteUnusedButtons(used, animBtnsPoolLimit, animBtns);
    }

    public void ToggleARModelAnimationButtons(bool interactable)
    {
        if (animBtnContent == null)
        {
            return;
        }

        buttonsHeld = !interactable;
        // Each toggle starts the watch afresh, so a departure from Idle seen for an earlier
        // animation cannot release the buttons for a new one.
        animationStarted = false;
        foreach (var button in animBtnContent.GetComponentsInChildren<Button>())
        {
            button.Interactable = interactable;
        }
    }

    public void ClearAnimationButtons() => PoolManager.instance?.DisableOrDeleteUnusedButtons(0, animBtnsPoolLimit, animBtns);

    public void PlayAnimation(int j, int animationIndex)
    {
        var models = Models;
        if (models?.curARModelAnimator is { } animator)
        {
            animator.SetTrigger("Animation_" + animationIndex);
            ToggleARModelAnimationButtons(false);
            StopWalking();
            InteractionManager.instance?.StopLookingAtCamera();
            AR3DManager.instance?.modelNameCanvas?.DeactivateCanvas();
            var set = CurrentSet();
            // The name is looked up only when j fits the current set; otherwise an empty name is
            // reported.
            Report(set != null && j >= 0 && j < set.animationStringList.Count ? set.animationStringList[j].animationName : "");
            CountInteraction();
        }

        PromotionsManager.instance?.CheckToShowAppPromotion();
    }

    public void PlayTransAnimation(int transIndex, int animationIndex)
    {
        if (Models?.curARModelAnimator is not { } animator)
        {
            return;
        }

        animator.SetTrigger("Animation_" + animationIndex);
        StopWalking();
        // An animationIndex of -1 still fires its trigger but leaves the look-at-camera behaviour
        // running.
        if (animationIndex != -1)
        {
            InteractionManager.instance?.StopLookingAtCamera();
        }

        AR3DManager.instance?.modelNameCanvas?.DeactivateCanvas();
        // The back button passes -1 because it has no entry in the transition list, so it skips
        // both the report and the flying check.
        if (transIndex != -1 && CurrentSet() is { } set && transIndex < set.transitionAnimationStringList.Count)
        {
            var name = set.transitionAnimationStringList[transIndex].animationName;
            if (!string.IsNullOrEmpty(name) && !string.IsNullOrEmpty(Models.curModelData?.jsonData?.sN))
            {
                Report(name);
            }

            if ((name.Contains("Fly") || name.Contains("Land")) && InteractionManager.instance is { } gestures)
            {
                gestures.isFlying = true;
            }
        }

        CountInteraction();
        PromotionsManager.instance?.CheckToShowAppPromotion();
    }

    public async Task PlayTransitionAndSwitchSet(int transIndex, int animationIndex, int transitionIndex)
    {
        var models = Models;
        if (models == null)
        {
            return;
        }

        var scroll = animBtnScrollbar?.HorizontalNormalizedPosition ?? 0;
        // Leaving set 0 at scroll 0.4 stores 0.4 in both fields. A later switch from set 2 at 0.9
        // overwrites only the previous value, so a return to set 0 still restores 0.4.
        if (models.currentAnimationTypeIndex == 0)
        {
            baseAnimContentSliderVal = scroll;
        }

        prevAnimContentSliderVal = scroll;
        // Must come before the index changes, since PlayTransAnimation finds the transition's name
        // through the current set, which is still the one being left.
        PlayTransAnimation(transIndex, animationIndex);
        models.currentAnimationTypeIndex = transitionIndex;
        // The new buttons start out held, until the transition has brought the animator back to
        // idle.
        PopulateAnimationButtons(false);
        if (transitionIndex == 0)
        {
            await AssignSliderVal(baseAnimContentSliderVal);
        }
    }

    /// <summary>Scrolls the bar out of sight, so that the rebuilt buttons show at their place at once.</summary>
    public async Task AssignSliderVal(float value)
    {
        SetAlpha(0);
        // Waits two frames before setting the position, with the bar transparent meanwhile so the
        // jump is not seen.
        await Engine.Frames.NextFrameAsync();
        await Engine.Frames.NextFrameAsync();
        if (animBtnScrollbar != null)
        {
            animBtnScrollbar.HorizontalNormalizedPosition = value;
        }

        SetAlpha(1);
    }

    protected override void Awake() => Singleton.Register(ref instance, this, SingletonRule.FirstWins, survivesSceneLoads: false);

    protected override void OnDestroy() => Singleton.Release(ref instance, this);

    /// <summary>
    /// A template whose idle state carries no <see cref="IdleReset"/> still gets its buttons back: once the played
    /// animation has handed back to a settled idle.
    /// </summary>
    protected override void Update()
    {
        // Idle states that carry IdleReset release the buttons themselves, so this watch stands
        // aside for them.
        if (!buttonsHeld || Models?.curARModelAnimator is not { } animator || animator.GetBehaviours<IdleReset>("Idle").Count > 0)
        {
            return;
        }

        // A blend out of Idle still has Idle as its current state, so a running transition counts
        // as not settled.
        var settled = animator.GetCurrentStateInfo(0).IsName("Idle") && !animator.IsInTransition(0);
        if (!settled)
        {
            animationStarted = true;
        }
        else if (animationStarted)
        {
            ToggleARModelAnimationButtons(true);
        }
    }

    private static ARModelDataSO1.AnimationTypeList? CurrentSet()
    {
        var sets = Models?.curModelData?.soData?.animationTypesList;
        return sets is { Count: > 0 } ? sets[Math.Clamp(Models!.currentAnimationTypeIndex, 0, sets.Count - 1)] : null;
    }

    private static void StopWalking()
    {
        if (Models?.curARModelGO?.GetComponent<MotionController>() is { } walker)
        {
            walker.StopMoving(false);
            walker.DeactivateSpineAnimator();
        }
    }

    private static void CountInteraction()
    {
        if (AdsManager.instance is { } ads)
        {
            ads.UserInteractionCounter += 1;
        }
    }

    private void Report(string animationName)
    {
        var skin = Models?.curModelData?.jsonData;
        if (skin == null)
        {
            return;
        }

        // Missing skin fields are sent as empty strings, and a missing game state as the text
        // "null", so each key has a value.
        Engine.Services.Get<IAnalytics>().CustomEvent("ModelAnimation", new Dictionary<string, object>
        {
            ["modelTypeName"] = skin.t ?? "",
            ["modelCategoryName"] = skin.c ?? "",
            ["modelName"] = skin.n ?? "",
            ["modelSkinName"] = skin.sN ?? "",
            ["viewerMode"] = GameStateManager.instance?.GetCurState() ?? "null",
            ["AnimationName"] = animationName,
        });
    }

    private void Bind(SceneObject button, string name, Color color, bool interactable, Action onClick)
    {
        var info = button.GetComponent<AnimationBtnInfo>();
        if (info?.animName != null)
        {
            info.animName.Text = name;
        }

        if (info?.image != null)
        {
            info.image.Color = color;
        }

        if (info?.btn is { } btn)
        {
            btn.Interactable = interactable;
            // Pooled buttons still carry the listener of their previous use; without this, one tap
            // would also play the old animation.
            btn.OnClick.RemoveAllListeners();
            btn.OnClick.AddListener(onClick);
        }
    }

    private void ShowBackButton(ARModelDataSO1.BackButton? back)
    {
        var needed = back is { requiresBackBtn: true };
        if (backBtn != null)
        {
            backBtn.SceneObject.SetActive(needed);
            backBtn.OnClick.RemoveAllListeners();
            if (needed)
            {
                // The target set comes from the back button's own data, not from the set visited
                // before.
                backBtn.OnClick.AddListener(Handlers.Async(() => PlayTransitionAndSwitchSet(-1, back!.animationIndex, back.transitionToIndex)));
            }
        }

        if (viewport != null)
        {
            // Moves the viewport's left edge in by 49 to make room for the back button, and back
            // to 0 without one; the mask and its image below follow the same switch.
            viewport.OffsetMin = viewport.OffsetMin with { X = needed ? BackButtonViewportOffset : 0 };
        }

        if (viewportMask != null)
        {
            viewportMask.Enabled = needed;
        }

        if (viewportMaskImage != null)
        {
            viewportMaskImage.Enabled = needed;
        }
    }

    private void SetAlpha(float alpha)
    {
        if (animBtnContentGroup != null)
        {
            animBtnContentGroup.Alpha = alpha;
        }
    }
}
