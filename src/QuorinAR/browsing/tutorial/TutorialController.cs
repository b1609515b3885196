using System.Collections;
using Quorin.Platform.Cloud;
using Quorin.Platform.Scenes;
using Quorin.Platform.Storage;
using Quorin.Platform.Timing;

/// <summary>
/// The guided tutorial on its canvas: the steps are scene objects of which exactly one is shown; each step's overlay
/// starts one of the checks, which advances to the next step once the user has done what the step asks.
/// </summary>
public sealed partial class TutorialController : Component
{
    public const string GiftedTutorialCompletedCoinsKey = "GiftedTutorialCompletedCoins";
    public const string AnalyticsEventName = "Tutorial";
    public const string ClosedAtStepParameter = "closedTutorialAtStep";
    public const string ClosedAppAtStepParameter = "closedAppAtStep";
    public const int TutorialCompletedCoins = 100;
    public const float ResetSeconds = 2f;

    /// <summary>The steps in order; the last one is the closing step.</summary>
    public List<SceneObject> tutorialSteps = [];
    public int curIndex;
    public int startIndex;
    public int findFloorStepIndex;
    public int placeModelStepIndex;
    public int arSessionResetStepIndex;

    /// <summary>The last step at which the reset button also restarts the tutorial at the find-the-floor step.</summary>
    public int disableResetARSessionBtnIndex;
    public bool arSessionBeingReset;

    public ModelButtonsController? modelButtonsController;
    public ModelWindowController? modelWindowController;
    public ARMenuExpander? aRMenuExpander;

    private Preferences Preferences => Engine.Services.Get<Preferences>();

    private static ARModelManager? Models => ARModelManager.instance;

    private SceneObject? CurrentStep => Step(curIndex);

    public SceneObject? Step(int index) => index >= 0 && index < tutorialSteps.Count ? tutorialSteps[index] : null;

    public void NextStep()
    {
        Engine.Log.Error(curIndex.ToString());
        if (arSessionBeingReset && arSessionResetStepIndex < curIndex)
        {
            // Back from the floor after a reset: the step the reset interrupted is shown again.
            arSessionBeingReset = false;
        }
        else
        {
            CurrentStep?.SetActive(false);
            arSessionBeingReset = false;
            curIndex++;
        }

        if (CurrentStep is { } next)
        {
            StartRoutine(ActivateNextFrame(next));
        }
        else
        {
            CloseTutorial();
        }
    }

    /// <summary>While the reset button shows through the tutorial, a press of it also leads the user back to the floor.</summary>
    public bool IsResetButtonShown =>
        SceneObject.ActiveInHierarchy && !arSessionBeingReset && curIndex >= arSessionResetStepIndex && curIndex <= disableResetARSessionBtnIndex;

    /// <summary>Bound to the reset button beside the viewer's own reset: once that has cleared the floor, the floor is found and the model placed again.</summary>
    public void ResetARSession()
    {
        if (!IsResetButtonShown)
        {
            return;
        }

        CurrentStep?.SetActive(false);
        arSessionBeingReset = true;
        StopAllRoutines();
        StartRoutine(FindFloorAfterReset());
    }

    /// <summary>Bound to the closing step's reward button: the coins once, then the close.</summary>
    public void CompleteTutorial()
    {
        var last = tutorialSteps[^1];
        if (Preferences.GetInt(GiftedTutorialCompletedCoinsKey) == 0)
        {
            ShowLastStepNotes(last, false);
            if (CoinsManager.instance is { } coins)
            {
                Handlers.Async(() => coins.GiftTutorialCompletedCoins(TutorialCompletedCoins))();
            }

            Preferences.SetInt(GiftedTutorialCompletedCoinsKey, 1);
        }
        else
        {
            ShowLastStepNotes(last, true);
        }

        CloseTutorial();
    }

    /// <summary>Bound to every step's close button: undoes what the tutorial held back and hides it.</summary>
    public void CloseTutorial()
    {
        if (aRMenuExpander != null)
        {
            aRMenuExpander.Enabled = true;
        }

        Models?.curARModelGO?.GetComponent<MotionController>()?.SubscribeFingerTap();
        Engine.Log.Error("Tutorial = curIndex: " + curIndex + "|| tutorialSteps.Length: " + tutorialSteps.Count);
        if (curIndex < tutorialSteps.Count - 1 && CurrentStep is { } step)
        {
            Engine.Log.Info("closedTutorialAtStep : " + step.Name);
            SendEvent(ClosedAtStepParameter, step.Name);
        }

        modelButtonsController?.CollapseARMenu();
        ShowViewerToggle();
        StopAllRoutines();
        SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        DestroyPlacedModel();
        if (GameStateManager.instance is { } modes && !modes.IsInARState())
        {
            modes.SwitchToARState();
        }

        foreach (var step in tutorialSteps)
        {
            step.SetActive(false);
        }

        curIndex = startIndex;
        CurrentStep?.SetActive(true);
        PrepareViewer();
    }

    protected override void OnApplicationQuit()
    {
        if (SceneObject.ActiveInHierarchy && CurrentStep is { } step)
        {
            Engine.Log.Info("closedAppAtStep : " + step.Name);
            SendEvent(ClosedAppAtStepParameter, step.Name);
        }
    }

    /// <summary>The catalogue shows its first type without the types panel, the menu is collapsed, the toggle and reticle are hidden.</summary>
    private void PrepareViewer()
    {
        modelWindowController?.modelTypesPanel?.SetActive(false);
        if (aRMenuExpander != null)
        {
            aRMenuExpander.Enabled = false;
        }

        modelButtonsController?.CollapseARMenu();
        if (Models?.latestModelsJsonList is { types.Count: > 0 })
        {
            modelWindowController?.SelectFirstTypeIndex();
            modelButtonsController?.PositionARMenuIconToIndex(0);
        }

        AR3DManager.instance?.viewerToggleUI?.SetActive(false);
        GameStateManager.instance?.focusCircle?.reticle?.SetActive(false);
        if (IconDownloadManager.instance is { } icons)
        {
            Handlers.Async(icons.DownloadFirstTypeDinosaurCtgIcons)();
        }
    }

    private void DestroyPlacedModel()
    {
        if (Models is { curARModelGO: { } placed } models)
        {
            Engine.Destroy(placed);
            models.curARModelGO = null;
        }
    }

    private static void ShowViewerToggle() => AR3DManager.instance?.viewerToggleUI?.SetActive(SupportedSystemsManager.instance?.aRSupported == true);

    private static void ShowLastStepNotes(SceneObject last, bool show)
    {
        foreach (var note in last.Children.Take(2))
        {
            note.SetActive(show);
        }
    }

    private void SendEvent(string parameter, string stepName) =>
        Engine.Services.Get<IAnalytics>().CustomEvent(AnalyticsEventName, new Dictionary<string, object> { [parameter] = stepName });

    private IEnumerator FindFloorAfterReset()
    {
        yield return new WaitSeconds(ResetSeconds);
        Step(arSessionResetStepIndex)?.SetActive(false);
        yield return null;
        Step(findFloorStepIndex)?.SetActive(true);
        if (curIndex == arSessionResetStepIndex)
        {
            curIndex++;
        }
    }

    private IEnumerator ActivateNextFrame(SceneObject step)
    {
        yield return null;
        step.SetActive(true);
    }
}
