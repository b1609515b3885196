using System.Collections;
using Quorin.Platform.Cloud;
using Quorin.Platform.Scenes;
using Quorin.Platform.Storage;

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

    /// <summary>The steps in order; the last one is the closing step.</summary>
    public List<SceneObject> tutorialSteps = [];
    public int curIndex;
    public int startIndex;
    public int findFloorStepIndex;
    public int placeModelStepIndex;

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
        CurrentStep?.SetActive(false);
        curIndex++;
        if (CurrentStep is { } next)
        {
            StartRoutine(ActivateNextFrame(next));
        }
        else
        {
            CloseTutorial();
        }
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

    private IEnumerator ActivateNextFrame(SceneObject step)
    {
        yield return null;
        step.SetActive(true);
    }
}
