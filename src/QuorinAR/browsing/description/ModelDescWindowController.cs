/*
 * Fills and drives the description window from the selection indexes kept in ARModelManager; the
 * window holds no index of its own. Previous and next write those indexes and go through
 * ActivateDesWindow, which finds the current skin, puts its description record in shown and
 * refills the icon, texts, tabs and buttons. The action button and its label are both worked out
 * from the skin's cDS and mU, so RefreshButtons runs again after a download or delete. Placing and
 * deleting also rebuild the viewer's strip of model buttons, reached through UIManager.
 */
using System.Numerics;
using Quorin.Platform.Audio;
using Quorin.Platform.Cloud;
using Quorin.Platform.Devices;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Scenes;
using Quorin.Platform.Storage;
using Quorin.Platform.UI;

/// <summary>
/// The description window of one skin of the current key: icon, name, the info / description / facts tabs, the
/// conservation strip, the action button (download, update, place or the sibling app) and delete, with previous
/// and next model and skin.
/// </summary>
public sealed class ModelDescWindowController : Component
{
    /// <summary>The model name of the entry that promotes the sibling app instead of holding a model.</summary>
    public const string MoreModelName = "<<More>>";
    public const string DownloadText = "Download";
    public const string UpdateText = "Update";
    public const string PlaceModelText = "Place Model";
    public const string PlaceFilterText = "Place Filter";
    public const string DownloadAppText = "Download App";
    public static readonly Color SelectedTabColor = Color.FromBytes(33, 203, 224);
    /// <summary>
    /// Compared exactly, case included, with the current type name; for a type not listed here the
    /// conservation strip is hidden.
    /// </summary>
    public static readonly string[] ConservationTypes = ["Realistic", "Toon", "Quirky"];
    public static readonly Vector2 FullScreenOffsetMin = new(10, 20);
    public static readonly Vector2 FullScreenOffsetMax = new(-10, -20);
    /// <summary>
    /// Takes 45 units off the top instead of 20, which leaves 25 more for the notch.
    /// </summary>
    public static readonly Vector2 FullScreenOffsetMaxWithNotch = new(-10, -45);

    public SceneObject? descWindow;
    public RectTransform? modelImage;
    public RawImage? modelIcon;
    public Label? modelName;
    public Label? descText;
    public ScrollRect? descScrollView;
    public DescViewTapArea? descViewTapArea;
    public SceneObject? fullScreenOverlay;
    /// <summary>
    /// The offsets that leaving full screen puts back. They must be filled with the text view's
    /// ordinary place, because the code does not read that place before enlarging the view.
    /// </summary>
    public Vector2 normalTextOffsetMin;
    public Vector2 normalTextOffsetMax;
    public bool isFullScreen;
    public SceneObject? infoTabGO;
    public SceneObject? factsTabGO;
    public Image[] tabOutlines = [];
    public SceneObject? conservationStrip;
    public ConservationStatusUIController? conservationStatus;
    public Button? actionBtn;
    public Label? actionBtnText;
    public Button? deleteBtn;
    public Button? prevModelBtn;
    public Button? nextModelBtn;
    public Button? prevSkinBtn;
    public Button? nextSkinBtn;
    public SceneObject? downloadPercGO;
    public DownloadPercentage? downloadPerc;
    public Label? coinsText;
    public DescWindowBack? back;
    public AudioSource? selectionAudio;

    /// <summary>
    /// Kept from skin to skin, so a reader who steps on stays on the same tab; FillTexts moves it
    /// to desc when the next skin has no text for it.
    /// </summary>
    public DescWindowTab curTab = DescWindowTab.desc;
    /// <summary>
    /// Filled by the first DescriptionFor and reused from then on; while it is set, the file on
    /// disk is not read again.
    /// </summary>
    public ModelDescWindowInfoList? descWindowInfoList;

    /// <summary>
    /// Starts as an empty record so that SelectTab has something to read before the first opening.
    /// </summary>
    private ModelDescWindowInfo shown = new();

    private static ARModelManager Models => Singleton.Required(ARModelManager.instance);

    /// <summary>
    /// Looks at the whole hierarchy, so a window under an inactive parent counts as closed even if
    /// it is itself switched on.
    /// </summary>
    public bool IsShown => descWindow is { ActiveInHierarchy: true };

    /// <summary>The skin the window shows.</summary>
    public LoadedModels.ARModelJsonSOData CurrentEntry => CurrentGroup.skins[Math.Min(Models.curModelSkinIndex, CurrentGroup.skins.Count - 1)];

    /// <summary>
    /// The three indexes are used unchecked, so the category needs at least one filter key and the
    /// key at least one model; OpenModelInfo tests for an empty key list before it opens the
    /// window.
    /// </summary>
    private static LoadedModels.ARModelDataSOSkins CurrentGroup => Models.curCtgSO.filterKeyList[Models.curFilterKeyIndex].soList[Models.curModelIndex];

    /// <summary>Opens the window on model <paramref name="i"/> of the current key, at the current skin.</summary>
    public void ActivateDesWindow(int i)
    {
        var models = Models;
        models.curModelIndex = i;
        descWindow?.SetActive(true);
        if (!models.appDataSO.requiresDescScrollView)
        {
            ApplyCompactLayout();
        }

        // Read after curModelIndex is set, or it would still be the previous model's skin. The
        // skin index is capped at the last skin: index 3 on a model with two skins gives skin 1.
        var entry = CurrentEntry;
        ShowIcon(entry);
        SetLabel(modelName, entry.jsonData.sN ?? "");
        // Assigned before FillTexts, which takes the tab texts and the conservation status from
        // it.
        shown = DescriptionFor(entry.jsonData);
        FillTexts(models);
        var group = CurrentGroup;
        var key = models.curCtgSO.filterKeyList[models.curFilterKeyIndex].soList;
        // The steps are switched off at both ends of the key and of the skins: with five models,
        // next is off at index 4.
        SetInteractable(prevModelBtn, i > 0);
        SetInteractable(nextModelBtn, i < key.Count - 1);
        SetInteractable(prevSkinBtn, models.curModelSkinIndex > 0);
        SetInteractable(nextSkinBtn, models.curModelSkinIndex < group.skins.Count - 1);
        RefreshButtons();
        SetLabel(coinsText, (CoinsManager.instance?.coinsCollected ?? 0).ToString(System.Globalization.CultureInfo.InvariantCulture));
        ScrollToTop();
        PlaySelectionSound(entry);
    }

    public void DeactivateDesWindow() => descWindow?.SetActive(false);

    public void ShowPreviousModel() => MoveModel(-1);

    public void ShowNextModel() => MoveModel(1);

    public void ShowPreviousSkin() => MoveSkin(-1);

    public void ShowNextSkin() => MoveSkin(1);

    /// <summary>Shows tab <paramref name="n"/>, its outline coloured and the others clear.</summary>
    public void SelectTab(int n)
    {
        // The enum values equal the button positions, so n serves both as the tab and as the index
        // of its outline.
        curTab = (DescWindowTab)n;
        for (var i = 0; i < tabOutlines.Length; i++)
        {
            tabOutlines[i].Color = i == n ? SelectedTabColor : Color.Clear;
        }

        SetLabel(descText, DescriptionMarkup.ForDisplay(TextOf(curTab)));
        ScrollToTop();
    }

    /// <summary>The action button: the sibling app's page, a download or update, or placing the skin in the viewer.</summary>
    public void OnActionButton()
    {
        var entry = CurrentEntry;
        var model = entry.jsonData;
        // Tested first, because this entry holds no model and its download state must not lead to
        // a download or placement.
        if (model.n == MoreModelName)
        {
            var app = Models.appDataSO;
            Engine.Services.Get<IUrlOpener>().OpenUrl(Engine.Services.Get<AppInfo>().IsAndroid ? app.downloadOtherAppAndroidLink : app.downloadOtherAppiOSLink);
            Engine.Services.Get<IAnalytics>().CustomEvent("Social", new Dictionary<string, object> { [app.otherAppName] = "Clicked" });
            return;
        }

        // A skin in state d with mU set goes through the same download as one in tBD. This has to
        // come before the plain d test below, which would place the skin instead. State iD matches
        // neither test, so a tap then does nothing.
        if (model.cDS == ModelDownloadState.tBD || (model.cDS == ModelDownloadState.d && model.mU))
        {
            Handlers.Async(() => Download(entry))();
            return;
        }

        if (model.cDS == ModelDownloadState.d)
        {
            Handlers.Async(Place)();
        }
    }

    /// <summary>
    /// The text view fills the window, over the action button, or goes back to its place; the release of a drag
    /// that scrolled the text changes nothing.
    /// </summary>
    public void ToggleScrollViewFullScreen()
    {
        // This holds back a drag's release because the flag is still set when the click arrives;
        // it depends on OnPointerClick being delivered before OnEndDrag clears it.
        if (descViewTapArea?.WasDraggingDescView == true || descScrollView == null)
        {
            return;
        }

        isFullScreen = !isFullScreen;
        var view = RectTransform.Of(descScrollView.SceneObject);
        var notch = UIManager.instance?.notchExists == true;
        view.OffsetMin = isFullScreen ? FullScreenOffsetMin : normalTextOffsetMin;
        view.OffsetMax = isFullScreen ? notch ? FullScreenOffsetMaxWithNotch : FullScreenOffsetMax : normalTextOffsetMax;
        // The enlarged text lies over the action button, so the button is hidden for as long as
        // full screen lasts.
        actionBtn?.SceneObject.SetActive(!isFullScreen);
        fullScreenOverlay?.SetActive(isFullScreen);
    }

    /// <summary>Deletes the shown skin's bundle; a placed copy of it goes too.</summary>
    public async Task DeleteModel()
    {
        var entry = CurrentEntry;
        var models = Models;
        // Settled before the await, since the selection may move to another skin while the
        // deletion runs. The test is by reference, so an equal record of another entry does not
        // count.
        var placed = ReferenceEquals(models.curModelData?.jsonData, entry.jsonData);
        await Singleton.Required(AssetBundleManager.instance).DeleteModel(entry);
        entry.jsonData.cDS = ModelDownloadState.tBD;
        if (placed && models.curARModelGO != null)
        {
            Engine.Destroy(models.curARModelGO);
            // Both references are cleared with the object, so that nothing goes on to use the
            // destroyed model or to place the deleted skin again.
            models.curARModelGO = null;
            models.selectedARModelGO = null;
        }

        RefreshButtons();
        await RebuildMenu();
    }

    /// <summary>The record the window shows for a skin, from the description file read at the first opening.</summary>
    public ModelDescWindowInfo DescriptionFor(ARModelJSON model)
    {
        // An empty list from a missing or unreadable file is kept as well, so the warning or error
        // is logged once and not at each opening.
        descWindowInfoList ??= ReadDescriptions();
        // The key is dId when it has text, otherwise id, which lets several skins share one record
        // through the same dId.
        return descWindowInfoList.FindDescWindowInfo(string.IsNullOrEmpty(model.dId) ? model.id : model.dId);
    }

    private ModelDescWindowInfoList ReadDescriptions()
    {
        var path = Models.descWinInfoPath;
        if (!File.Exists(path))
        {
            Engine.Log.Warning("No description file on disk; the description window shows no texts");
            return new ModelDescWindowInfoList();
        }

        var list = CatalogueJson.Read<ModelDescWindowInfoList>(File.ReadAllText(path));
        if (list == null)
        {
            Engine.Log.Error("The description file does not read as descriptions; the description window shows no texts");
        }

        return list ?? new ModelDescWindowInfoList();
    }

    private void FillTexts(ARModelManager models)
    {
        var noInfo = DescriptionMarkup.IsEmpty(shown.i);
        var noFacts = DescriptionMarkup.IsEmpty(shown.f);
        infoTabGO?.SetActive(!noInfo);
        factsTabGO?.SetActive(!noFacts);
        // A tab whose button has just been hidden cannot stay selected. With curTab at facts and a
        // blank facts text, the window turns to desc, which has no such test because ForDisplay
        // puts the pending note there.
        if ((curTab == DescWindowTab.info && noInfo) || (curTab == DescWindowTab.facts && noFacts))
        {
            curTab = DescWindowTab.desc;
        }

        SelectTab((int)curTab);
        var withStatus = ConservationTypes.Contains(models.GetCurrentTypeName());
        conservationStrip?.SetActive(withStatus);
        if (withStatus)
        {
            conservationStatus?.Show(shown.cS);
        }
    }

    /// <summary>
    /// A value outside the enum also reads as the description, so SelectTab with an unknown number
    /// still shows a text, with no outline coloured.
    /// </summary>
    private string? TextOf(DescWindowTab tab) => tab switch
    {
        DescWindowTab.info => shown.i,
        DescWindowTab.facts => shown.f,
        _ => shown.d,
    };

    private void RefreshButtons()
    {
        var model = CurrentEntry.jsonData;
        var inFaceTracking = GameStateManager.instance?.IsInFaceTrackingState() == true;
        // The order follows OnActionButton, so the label names what a tap will do: d with mU set
        // reads Update, d without it reads Place Model, or Place Filter in face tracking. State iD
        // falls through to the place label, on a button that the next step switches off.
        SetLabel(actionBtnText, model.n == MoreModelName ? DownloadAppText
            : model.cDS == ModelDownloadState.tBD ? DownloadText
            : model.cDS == ModelDownloadState.d && model.mU ? UpdateText
            : inFaceTracking ? PlaceFilterText : PlaceModelText);
        SetInteractable(actionBtn, model.cDS != ModelDownloadState.iD);
        SetInteractable(deleteBtn, model.cDS == ModelDownloadState.d);
        DownloadPercentage.ShowWhileDownloading(downloadPercGO, downloadPerc, model);
    }

    private async Task Download(LoadedModels.ARModelJsonSOData entry)
    {
        // The state changes before the download starts so that the button is off and the
        // percentage shows at once. Without a connection it is left alone, so the button stays
        // usable for another try.
        if (ErrorMessageManager.instance?.IsInternetConnectionActive() == true)
        {
            entry.jsonData.cDS = ModelDownloadState.iD;
            entry.jsonData.dP = 0;
            RefreshButtons();
        }

        await Singleton.Required(AssetBundleManager.instance).DownloadAssetBundle(entry);
        // The user may have stepped to another skin during the download; the buttons then belong
        // to that skin and are left as they are.
        if (ReferenceEquals(CurrentEntry, entry))
        {
            RefreshButtons();
        }
    }

    /// <summary>Closes both windows, points the menu at this model and, a frame later, selects it there.</summary>
    private async Task Place()
    {
        var models = Models;
        // Both indexes are copied before the windows close and written back afterwards, so the
        // choice survives whatever closing does to them.
        var model = models.curModelIndex;
        var skin = models.curModelSkinIndex;
        DeactivateDesWindow();
        UIManager.instance?.DeactivateModelWindow();
        models.curModelIndex = model;
        models.curModelSkinIndex = skin;
        var menu = UIManager.instance?.modelBtnCtrl;
        if (menu == null)
        {
            return;
        }

        // The strip must be rebuilt before it is moved and selected in, because both steps work on
        // its buttons.
        await menu.PopulateModelButtons();
        menu.PositionARMenuIconToIndex(model);
        await Engine.Frames.NextFrameAsync();
        // SelectARModel resets the skin index to 0, so a model with several skins is selected
        // through SelectARSkin, which keeps the chosen one.
        if (CurrentGroup.skins.Count == 1)
        {
            menu.SelectARModel(model);
        }
        else
        {
            menu.SelectARSkin(skin);
        }
    }

    private static async Task RebuildMenu()
    {
        if (UIManager.instance?.modelBtnCtrl is { } menu)
        {
            await menu.PopulateModelButtons();
        }
    }

    private void MoveModel(int step)
    {
        // The old skin index belongs to the model being left, so another model opens at its first
        // skin.
        Models.curModelSkinIndex = 0;
        ActivateDesWindow(Math.Clamp(Models.curModelIndex + step, 0, Models.curCtgSO.filterKeyList[Models.curFilterKeyIndex].soList.Count - 1));
    }

    private void MoveSkin(int step)
    {
        // A step past the end stays put: at skin 2 of three, a step of 1 gives 3, which is clamped
        // back to 2, and the window is simply refilled.
        Models.curModelSkinIndex = Math.Clamp(Models.curModelSkinIndex + step, 0, CurrentGroup.skins.Count - 1);
        ActivateDesWindow(Models.curModelIndex);
    }

    private void ShowIcon(LoadedModels.ARModelJsonSOData entry)
    {
        if (modelIcon == null)
        {
            return;
        }

        // Cleared first so that the check below can tell whether the request set a picture at
        // once; otherwise the previous skin's icon would stay and pass for this one.
        modelIcon.Texture = null;
        if (IconDownloadManager.instance is { } icons)
        {
            icons.RequestDescWinIcon(entry, modelIcon, entry.jsonData.uMI);
        }

        if (modelIcon.Texture == null)
        {
            UIManager.MakeRawImageInvisible(modelIcon);
        }
        else
        {
            UIManager.MakeRawImageVisible(modelIcon);
        }
    }

    /// <summary>The layout without a text view: a taller picture with the name and buttons under it.</summary>
    private void ApplyCompactLayout()
    {
        if (modelImage != null)
        {
            // These are fixed values and not changes to the present ones, so repeating the layout
            // at each opening gives the same result.
            modelImage.AnchoredPosition = new Vector2(0, -100);
            modelImage.SizeDelta = new Vector2(420, 550);
        }

        if (modelIcon != null)
        {
            RectTransform.Of(modelIcon.SceneObject).SizeDelta = new Vector2(420, 430);
        }

        PlaceFromTop(deleteBtn?.SceneObject, new Vector2(362, -492));
        PlaceFromTop(modelName?.SceneObject, new Vector2(0, -700));
        if (actionBtn != null)
        {
            RectTransform.Of(actionBtn.SceneObject).AnchoredPosition = new Vector2(-2.5f, 42);
        }

        descScrollView?.SceneObject.SetActive(false);
    }

    private static void PlaceFromTop(SceneObject? item, Vector2 position)
    {
        if (item != null)
        {
            var rect = RectTransform.Of(item);
            // Anchors and pivot all go to the middle of the parent's top edge, so a negative y
            // measures downwards: (0, -700) puts the item's top 700 units below that edge,
            // centred.
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 1);
            rect.AnchoredPosition = position;
        }
    }

    private void PlaySelectionSound(LoadedModels.ARModelJsonSOData entry)
    {
        // A sound still playing is left to finish, so quick steps through the models do not cut it
        // off and start it over.
        if (selectionAudio is { IsPlaying: false } && entry.soData?.selectionAudioClip is { } clip)
        {
            selectionAudio.Clip = clip;
            selectionAudio.Play();
        }
    }

    private void ScrollToTop()
    {
        if (descScrollView?.Content is { } content)
        {
            content.AnchoredPosition = Vector2.Zero;
            // Stops a scroll still running from an earlier swipe, which would carry the new text
            // away from its top.
            descScrollView.StopMovement();
        }
    }

    private static void SetLabel(Label? label, string text)
    {
        if (label != null)
        {
            label.Text = text;
        }
    }

    private static void SetInteractable(Button? button, bool on)
    {
        if (button != null)
        {
            button.Interactable = on;
        }
    }
}
