/*
 * Builds and drives the viewer's strip of model buttons from the current filter key in
 * ARModelManager. PopulateModelButtons fills the strip from a button pool, LazyLoadModelIcons adds
 * icons from disk, and modelBtnsInfo is kept so that button i stands for model i of the key. A tap
 * runs SelectModel or SelectSkin as a routine that updates the shared selection, removes the
 * placed model, loads the bundle if needed and publishes the prefab in selectedARModelGO. Models
 * with several skins go through a second pooled panel. The expanded state lives in UIManager, not
 * here.
 */
using System.Collections;
using System.Numerics;
using Quorin.Platform.Audio;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Platform.Timing;
using Quorin.Platform.UI;

/// <summary>
/// The strip of model buttons inside the viewer: one button per model of the current filter key, a skins panel for
/// models with several skins, and the selection that loads a downloaded skin and hands it to AR or the 3D viewer.
/// </summary>
public sealed class ModelButtonsController : Component
{
    public const string PopulateLog = "<color=yellow>PopulateModelButtons</color>";
    public const string SpamLog = "Prevening spam";
    public const float ExpandedExtraHeight = 135;
    public const float CollapsedTouchAreaHeight = 155;
    public const float ExpandedTouchAreaHeight = 280;
    public const int ExpandedRows = 3;
    /// <summary>
    /// Despite its name, this is the frame colour of a button that is not selected; the selected
    /// one gets white.
    /// </summary>
    public static readonly Color HighlightColor = Color.FromBytes(0x0B, 0xB5, 0xCF);

    /// <summary>
    /// The value -1 means that no button is highlighted yet.
    /// </summary>
    public int highlightedModelIconIndex = -1;
    public int highlightedSkinIconIndex = -1;
    /// <summary>
    /// Inclusive: 8 means that nine buttons, 0 to 8, are built and given icons without waiting.
    /// LazyLoadModelIcons looks three buttons back from the next one, so the value must be at least
    /// 2.
    /// </summary>
    public int quickLoadToIndex = 8;
    /// <summary>
    /// Negative because the strip's content moves left to bring later buttons to the front.
    /// </summary>
    public float btnsPositionAdjuster = -65;
    public List<SceneObject> modelBtns = [];
    public List<ModelBtnInfo> modelBtnsInfo = [];
    public List<SceneObject> skinBtns = [];
    /// <summary>
    /// The next pool slot to use for the strip. It is a field passed by reference, so it keeps its
    /// value across the frames a fill is spread over.
    /// </summary>
    public int poolIndex;
    public int modelBtnsPoolLimit;
    public int skinBtnsPoolLimit = 4;
    public Routine? selectModelCor;
    /// <summary>
    /// Separate from selectModelCor because SelectModel calls SelectARSkin while it is itself
    /// running; stopping an older skin selection must not stop the routine that asks for it.
    /// </summary>
    public Routine? selectModelSkinCor;
    public string? populatedTypeName;
    public string? populatedCtgName;

    public SceneObject? modelBtnContent;
    public SceneObject? modelBtnPrefab;
    public RectTransform? modelBtnRectTransform;
    public GridLayoutGroup? modelButtonsLayout;
    public RectTransform? aRMenuExpanderTouchArea;
    public SceneObject? typesBtn;
    public SceneObject? ctgBtn;
    public SceneObject? typesScrollView;
    public SceneObject? ctgScrollView;

    /// <summary>Canvas units of this layout per unit of the menu's measures (steps, heights, touch area).</summary>
    public float layoutScale = 1;
    public SceneObject? skinsBtnContent;
    public Color modelNotSelectedHighlightColor = HighlightColor;
    public Color defaultIconColor = Color.Gray;
    public AudioSource? selectionAudio;

    /// <summary>
    /// Two sources, so that superseding a fill of buttons does not end the icon load, nor the other
    /// way round.
    /// </summary>
    private CancellationTokenSource? populateModelButtonsCToken;
    private CancellationTokenSource? iconsLoadCToken;

    private static ARModelManager Models => Singleton.Required(ARModelManager.instance);

    private SceneObject? SkinsPanel => skinsBtnContent?.Parent;

    /// <summary>Rebuilds the strip for the current filter key; a later call stops this one at its next step.</summary>
    public async Task PopulateModelButtons()
    {
        Engine.Log.Info(PopulateLog);
        var models = Models;
        // Recorded before the empty-key return, so the names tell which category was last asked
        // for even if it had nothing to show.
        populatedTypeName = models.GetCurrentTypeName();
        populatedCtgName = models.GetCurrentCatgName();
        if (models.curCtgSO.filterKeyList.Count == 0)
        {
            return;
        }

        poolIndex = 0;
        // The earlier run sees the cancellation when it wakes from its frame wait and builds no
        // further button, so two runs do not go on filling the strip together.
        populateModelButtonsCToken?.Cancel();
        populateModelButtonsCToken?.Dispose();
        populateModelButtonsCToken = new CancellationTokenSource();
        await LoadModelButtons(populateModelButtonsCToken.Token);
    }

    /// <summary>The model of button <paramref name="i"/> becomes the selection; a downloaded single skin is loaded and handed to the viewer.</summary>
    public void SelectARModel(int i)
    {
        // A bundle load under way is not interrupted: the tap is dropped and the selection stays
        // as it was.
        if (Singleton.Required(AssetBundleManager.instance).isLoadingAssetBundle)
        {
            return;
        }

        StopRoutine(selectModelCor);
        // Cleared before the routine starts, so the former prefab cannot be placed while the new
        // one is still loading.
        Models.selectedARModelGO = null;
        selectModelCor = StartRoutine(SelectModel(i));
    }

    /// <summary>Skin <paramref name="s"/> of the current model becomes the selection, loaded and handed to the viewer when it is downloaded.</summary>
    public void SelectARSkin(int s)
    {
        if (Singleton.Required(AssetBundleManager.instance).isLoadingAssetBundle)
        {
            Engine.Log.Error(SpamLog);
            return;
        }

        StopRoutine(selectModelSkinCor);
        Models.selectedARModelGO = null;
        selectModelSkinCor = StartRoutine(SelectSkin(s));
    }

    /// <summary>Moves the strip so that button <paramref name="i"/> comes first (a row of three when expanded).</summary>
    public void PositionARMenuIconToIndex(int i)
    {
        if (modelBtnContent == null)
        {
            return;
        }

        var expanded = UIManager.instance?.arMenuExpanded == true;
        var rect = RectTransform.Of(modelBtnContent);
        // Whole-number division turns the button index into its column when there are three rows.
        // At scale 1, button 7 gives 7 / 3 = 2 and x = -130 when expanded, and x = -455 in the
        // single row.
        rect.AnchoredPosition = new Vector2(btnsPositionAdjuster * layoutScale * (expanded ? i / ExpandedRows : i), rect.AnchoredPosition.Y);
    }

    public void HighLightARModelIcon(ref int index, int i)
    {
        // The earlier index may lie past the end once a shorter key has been loaded, hence the
        // check against the count. The old frame is repainted before the new one, so choosing the
        // same button twice leaves it white.
        if (index != -1 && index < modelBtnsInfo.Count)
        {
            SetFrame(modelBtnsInfo[index], HighlightColor);
        }

        if (i < modelBtnsInfo.Count)
        {
            SetFrame(modelBtnsInfo[i], Color.White);
        }

        // Stored even when no such button exists yet.
        index = i;
    }

    public void HighLightARModelSkinIcon(int i)
    {
        // The model's own button is marked too, since a skin can be selected without SelectModel
        // having run, as the description window does.
        HighLightARModelIcon(ref highlightedModelIconIndex, Models.curModelIndex);
        if (highlightedSkinIconIndex != -1 && highlightedSkinIconIndex < skinBtns.Count)
        {
            SetFrame(skinBtns[highlightedSkinIconIndex].GetComponent<ModelBtnInfo>()!, modelNotSelectedHighlightColor);
        }

        if (i < skinBtns.Count)
        {
            SetFrame(skinBtns[i].GetComponent<ModelBtnInfo>()!, Color.White);
        }

        highlightedSkinIconIndex = i;
    }

    public void ToggleARModelsSkinsPanel(bool show) => SkinsPanel?.SetActive(show);

    public void CloseSkinsPanelIfActive()
    {
        if (SkinsPanel is { ActiveSelf: true })
        {
            ToggleARModelsSkinsPanel(false);
        }
    }

    /// <summary>Starts the skin's download from a menu button, whose percentage then shows.</summary>
    public void DownloadAssetBundle(int model, int skin, ModelBtnInfo view)
    {
        Engine.Log.Info("Download button clicked");
        // Looked up once at the tap, so the download keeps to this entry even if the filter key
        // changes while it runs.
        var entry = CurrentKey.soList[model].skins[skin];
        // Without a connection the state is left alone, so the skin is not shown as downloading;
        // the bundle manager is called either way.
        if (ErrorMessageManager.instance?.IsInternetConnectionActive() == true)
        {
            entry.jsonData.cDS = ModelDownloadState.iD;
            entry.jsonData.dP = 0;
            view.downloadPerc?.AssignModelSO(entry.jsonData);
        }

        Handlers.Async(async () =>
        {
            await Singleton.Required(AssetBundleManager.instance).DownloadAssetBundle(entry);
            // Rebuilt after the download so that the buttons are bound again to the entry's new
            // state.
            await PopulateModelButtons();
        })();
    }

    /// <summary>The menu grows to rows of three larger steps; its buttons shrink a little.</summary>
    public void ExpandARMenu() => SetExpanded(true);

    public void CollapseARMenu() => SetExpanded(false);

    /// <summary>
    /// With no UIManager there is no stored state to reverse, and this expands.
    /// </summary>
    public void ToggleModelButtonsExpander() => SetExpanded(UIManager.instance?.arMenuExpanded != true);

    public void ActivateTypesScrollView() => ShowStrip(typesScrollView, ctgScrollView);

    public void ActivateCtgScrollView() => ShowStrip(ctgScrollView, typesScrollView);

    /// <summary>Hides the type and category strips.</summary>
    public void CloseStrips()
    {
        typesScrollView?.SetActive(false);
        ctgScrollView?.SetActive(false);
    }

    protected override void Start()
    {
        // The number of buttons present at the start becomes the limit handed to the pool when
        // unused ones are cleared away after a fill.
        modelBtnsPoolLimit = modelBtns.Count;
        ToggleARModelsSkinsPanel(false);
        CollapseARMenu();
    }

    /// <summary>
    /// The first icons of the strip at once, then one a frame while the button three places back is on screen; it
    /// ends when the catalogue window opens or a later load supersedes it.
    /// </summary>
    public async Task LazyLoadModelIcons(string? typeName, string? categoryName)
    {
        // No token means that this load is not to go ahead.
        if (LazyIconLoad.Begin(Engine.Log, ref iconsLoadCToken, "AR menu icons", typeName, categoryName) is not { } token)
        {
            return;
        }

        if (Models.curCtgSO.filterKeyList.Count == 0)
        {
            return;
        }

        // Limited by the buttons as well as the models, since the strip may still be filling; with
        // 30 models and 12 buttons, this load ends at 12.
        var count = Math.Min(CurrentKey.soList.Count, modelBtnsInfo.Count);
        var next = Math.Min(quickLoadToIndex + 1, count);
        for (var i = 0; i < next; i++)
        {
            LoadModelIcon(i);
        }

        var screenWidth = Engine.Services.Get<UiSystem>().Display.Width;
        // Reached with next at quickLoadToIndex + 1, so 9 by default, and the button looked at
        // below is then number 6.
        while (next < count)
        {
            if (IsDestroyed || token.IsCancellationRequested || UIManager.instance?.IsModelWindowShown == true)
            {
                Engine.Log.Info($"<color=red>Cancelling lazy loading of AR Menu icons. Loaded until {next} : {modelBtnsInfo[next].iconName}</color>");
                return;
            }

            // The left edge of the button three back has to be left of the screen's right edge, so
            // icons are read a little ahead of what is seen. Buttons already scrolled off to the
            // left pass as well. Otherwise nothing is loaded and the test is repeated in the next
            // frame.
            if (RectTransform.Of(modelBtnsInfo[next - 3].SceneObject).ScreenRect.X < screenWidth)
            {
                LoadModelIcon(next);
                next++;
            }

            await Engine.Frames.NextFrameAsync();
        }
    }

    /// <summary>An icon fetched on its own reaches the strip button that shows it.</summary>
    public void OnIconDownloaded(string name, Texture2D texture)
    {
        // Matched by the file name that ShowIcon stores even when it finds no icon, so a late
        // download still reaches its button. A name that no button carries is ignored.
        if (modelBtnsInfo.FirstOrDefault(b => b.iconName == name) is { modelIcon: not null } view)
        {
            SetIcon(view, texture);
        }
    }

    protected override void OnEnable()
    {
        ARMenuExpander.aRMenuExpanded += ExpandARMenu;
        ARMenuExpander.aRMenuCollapsed += CollapseARMenu;
        if (IconDownloadManager.instance is { } icons)
        {
            icons.IconDownloaded += OnIconDownloaded;
        }
    }

    protected override void OnDisable()
    {
        // The expander's events are static and would otherwise keep this component referenced and
        // go on calling it while it is disabled.
        ARMenuExpander.aRMenuExpanded -= ExpandARMenu;
        ARMenuExpander.aRMenuCollapsed -= CollapseARMenu;
        if (IconDownloadManager.instance is { } icons)
        {
            icons.IconDownloaded -= OnIconDownloaded;
        }
    }

    /// <summary>Expanded: three rows of slightly smaller buttons in a taller menu and touch area; collapsed: one row.</summary>
    private void SetExpanded(bool expanded)
    {
        // The base height when there is no UIManager. At scale 1 this gives 75 collapsed and 75 +
        // 135 = 210 expanded.
        var safeHeight = 75f;
        if (UIManager.instance is { } ui)
        {
            ui.arMenuExpanded = expanded;
            safeHeight = ui.aRMenuSafeHeight;
        }

        if (modelBtnContent?.Parent?.Parent is { } menu)
        {
            var rect = RectTransform.Of(menu);
            // Only the height changes; the with expression keeps the width.
            rect.SizeDelta = rect.SizeDelta with { Y = (safeHeight + (expanded ? ExpandedExtraHeight : 0)) * layoutScale };
        }

        if (aRMenuExpanderTouchArea != null)
        {
            aRMenuExpanderTouchArea.SizeDelta = aRMenuExpanderTouchArea.SizeDelta with { Y = (expanded ? ExpandedTouchAreaHeight : CollapsedTouchAreaHeight) * layoutScale };
        }

        if (modelButtonsLayout != null)
        {
            modelButtonsLayout.ConstraintCount = expanded ? ExpandedRows : 1;
        }

        foreach (var button in modelBtns)
        {
            button.Transform.LocalScale = new Vector3(expanded ? 0.9f : 1f);
        }

        typesBtn?.SetActive(expanded);
        ctgBtn?.SetActive(expanded);
        // Closed in both directions: the collapsed menu hides the buttons that open the strips,
        // and a newly expanded one starts with neither open.
        CloseStrips();
    }

    private void ShowStrip(SceneObject? shown, SceneObject? hidden)
    {
        shown?.SetActive(true);
        hidden?.SetActive(false);
        // The skins panel is closed too, so opening a strip leaves one list on show.
        CloseSkinsPanelIfActive();
    }

    /// <summary>
    /// Both indexes are used unchecked, so callers must make sure that the category has a filter
    /// key; PopulateModelButtons and LazyLoadModelIcons return early when it has none.
    /// </summary>
    private static LoadedModels.FilterKey CurrentKey => Models.curCtgSO.filterKeyList[Models.curFilterKeyIndex];

    private async Task LoadModelButtons(CancellationToken token)
    {
        var pool = Singleton.Required(PoolManager.instance);
        var groups = CurrentKey.soList;
        for (var i = 0; i < groups.Count; i++)
        {
            var entry = groups[i].skins[0];
            var button = pool.GetButtonFromPool(ref poolIndex, modelBtns, modelBtnPrefab!, modelBtnContent!);
            var view = ResetModelButton(button.GetComponent<ModelBtnInfo>()!);
            // The pool call has moved poolIndex on, so the button just taken sits at poolIndex -
            // 1. Replacing an existing entry and adding only at the end keeps modelBtnsInfo in
            // step with modelBtns.
            if (poolIndex - 1 < modelBtnsInfo.Count)
            {
                modelBtnsInfo[poolIndex - 1] = view;
            }
            else
            {
                modelBtnsInfo.Add(view);
            }

            // Uses an icon already in memory and leaves disk reads to LazyLoadModelIcons, which
            // keeps the fill quick.
            ShowIcon(view, entry, readFromDisk: false);
            var single = groups[i].skins.Count == 1;
            view.multipleSkinsIndicator?.SceneObject.SetActive(!single);
            // A button that stands for several skins offers no download of its own; each skin is
            // downloaded from its button in the skins panel.
            view.offersDownload = view.offersUpdate = single;
            view.Bind(entry);
            // A copy for the listeners: the loop variable is shared by every pass, and a tap after
            // the loop would otherwise use its final value.
            var index = i;
            if (single)
            {
                view.downloadBtn?.OnClick.AddListener(() => DownloadAssetBundle(index, 0, view));
            }

            view.selectionBtn!.OnClick.AddListener(() => SelectARModel(index));
            // The first nine buttons appear in one go and the rest one a frame, so a long key does
            // not hold up a single frame.
            if (i > quickLoadToIndex)
            {
                await Engine.Frames.NextFrameAsync();
            }

            // Checked after the wait, the point at which a later call can have come in.
            if (token.IsCancellationRequested)
            {
                break;
            }
        }

        pool.DisableOrDeleteUnusedButtons(poolIndex, modelBtnsPoolLimit, modelBtns);
        // Drops the views left over from a longer list. With 12 views and 10 buttons it removes 2
        // from position 10; with 8 views and 10 buttons it removes none, and both limits keep the
        // range valid.
        modelBtnsInfo.RemoveRange(Math.Min(modelBtns.Count, modelBtnsInfo.Count), Math.Max(0, modelBtnsInfo.Count - modelBtns.Count));
    }

    private ModelBtnInfo ResetModelButton(ModelBtnInfo view)
    {
        // Pooled buttons still carry the listeners of their last use; without this, one tap would
        // also select or download the earlier model.
        view.selectionBtn?.OnClick.RemoveAllListeners();
        view.downloadBtn?.OnClick.RemoveAllListeners();
        if (view.iconBG != null)
        {
            view.iconBG.Color = defaultIconColor;
        }

        view.multipleSkinsIndicator?.SceneObject.SetActive(false);
        return view;
    }

    private void LoadModelIcon(int i) => ShowIcon(modelBtnsInfo[i], CurrentKey.soList[i].skins[0], readFromDisk: true);

    /// <summary>The skin's icon on a black background, read from the icon folder first when asked; without one the icon is hidden.</summary>
    private static void ShowIcon(ModelBtnInfo view, LoadedModels.ARModelJsonSOData entry, bool readFromDisk = true)
    {
        if (view.modelIcon == null)
        {
            return;
        }

        // True for a missing icon and for a disposed one. The result is kept on the entry, so
        // other buttons showing the skin need no second read.
        if (readFromDisk && entry.icon is not { IsDisposed: false })
        {
            entry.icon = IconDownloadManager.instance?.RequestIconFromDisk(entry.jsonData.id + ".png");
        }

        // Set whether or not an icon was found, because OnIconDownloaded looks the button up by
        // this name.
        view.iconName = entry.jsonData.id + ".png";
        if (entry.icon is { IsDisposed: false } icon)
        {
            SetIcon(view, icon);
        }
        else
        {
            UIManager.MakeRawImageInvisible(view.modelIcon);
        }
    }

    private static void SetIcon(ModelBtnInfo view, Texture2D icon)
    {
        view.modelIcon!.Texture = icon;
        UIManager.MakeRawImageVisible(view.modelIcon);
        if (view.iconBG != null)
        {
            view.iconBG.Color = Color.Black;
        }
    }

    private IEnumerator SelectModel(int i)
    {
        var models = Models;
        UIManager.instance?.selectModelTextGO?.SetActive(false);
        var group = CurrentKey.soList[i];
        models.curModelIndex = i;
        models.curModelSkinIndex = 0;
        models.currentAnimationTypeIndex = 0;
        // The skin buttons are about to be reused for another model, so the old highlight position
        // no longer means anything.
        highlightedSkinIconIndex = -1;
        models.curModelData = group.skins[0];
        models.selectedARModelGO = null;
        DestroyPlacedModel(models);
        HighLightARModelIcon(ref highlightedModelIconIndex, i);
        if (group.skins.Count > 1)
        {
            PopulateModelSkins(true);
            yield return null;
            // The strip button may show a skin other than the first, because
            // SetModelButtonIconToCurrentSkin rebinds it after a choice. That skin is selected
            // again if its state is d; otherwise the panel stays open for the user to choose, with
            // nothing loaded.
            var shown = i < modelBtnsInfo.Count ? modelBtnsInfo[i].modelData : null;
            var skin = group.skins.FindIndex(s => ReferenceEquals(s, shown) && s.jsonData.cDS == ModelDownloadState.d);
            if (skin >= 0)
            {
                SelectARSkin(skin);
            }

            yield break;
        }

        var entry = group.skins[0];
        if (!IsDownloaded(entry))
        {
            Engine.Log.Info("The model is not downloaded; nothing to place until it is");
            yield break;
        }

        // The viewer is switched over before the load, while selectedARModelGO is still null; the
        // prefab follows once the load has ended.
        RequestPlacement();
        yield return LoadIfNeeded(entry);
        // Read after the load, which may be what fills soData; it stays null when the load brought
        // no prefab.
        models.selectedARModelGO = entry.soData?.arModelPrefab;
        PlaySelectionSound(entry);
        CloseSkinsPanelIfActive();
        WearAsFilterInFaceTracking();
    }

    private IEnumerator SelectSkin(int s)
    {
        var models = Models;
        var entry = CurrentKey.soList[models.curModelIndex].skins[s];
        // The selection moves to the skin even when it is not downloaded, and the placed model is
        // removed below in that case too.
        models.curModelSkinIndex = s;
        models.currentAnimationTypeIndex = 0;
        models.curModelData = entry;
        var downloaded = IsDownloaded(entry);
        if (downloaded)
        {
            RequestPlacement();
        }

        PopulateModelSkins(false);
        if (downloaded)
        {
            // Has to follow PopulateModelSkins, which paints every skin frame in the unselected
            // colour and would wipe the highlight out.
            HighLightARModelSkinIcon(s);
        }

        DestroyPlacedModel(models);
        yield return null;
        if (!downloaded)
        {
            Engine.Log.Info("The skin is not downloaded; nothing to place until it is");
            yield break;
        }

        yield return LoadIfNeeded(entry);
        models.selectedARModelGO = entry.soData?.arModelPrefab;
        // From here on the strip button stands for this skin, which SelectModel picks up at the
        // next tap on the model.
        SetModelButtonIconToCurrentSkin(entry);
        WearAsFilterInFaceTracking();
    }

    /// <summary>One pooled skin button per skin of the current model, the panel shown when asked.</summary>
    private void PopulateModelSkins(bool open)
    {
        if (open)
        {
            ToggleARModelsSkinsPanel(true);
        }

        var pool = Singleton.Required(PoolManager.instance);
        var skins = CurrentKey.soList[Models.curModelIndex].skins;
        // A local counter is enough here, since the panel is filled in one go without waiting
        // between buttons.
        var counter = 0;
        for (var i = 0; i < skins.Count; i++)
        {
            var button = pool.GetButtonFromPool(ref counter, skinBtns, modelBtnPrefab!, skinsBtnContent!);
            var view = ResetModelButton(button.GetComponent<ModelBtnInfo>()!);
            SetFrame(view, modelNotSelectedHighlightColor);
            ShowIcon(view, skins[i]);
            view.offersDownload = view.offersUpdate = true;
            view.Bind(skins[i]);
            var index = i;
            // The skin index is fixed by the copy, while the model index is read at the tap; the
            // panel shows the current model's skins, so the two belong together.
            view.downloadBtn?.OnClick.AddListener(() => DownloadAssetBundle(Models.curModelIndex, index, view));
            view.selectionBtn!.OnClick.AddListener(() => SelectARSkin(index));
        }

        pool.DisableOrDeleteUnusedButtons(counter, skinBtnsPoolLimit, skinBtns);
    }

    private void SetModelButtonIconToCurrentSkin(LoadedModels.ARModelJsonSOData entry)
    {
        var i = Models.curModelIndex;
        // The strip fills over several frames, so the model's button may not exist yet.
        if (i < modelBtnsInfo.Count)
        {
            ShowIcon(modelBtnsInfo[i], entry);
            modelBtnsInfo[i].Bind(entry);
        }
    }

    private void PlaySelectionSound(LoadedModels.ARModelJsonSOData entry)
    {
        if (selectionAudio != null && entry.soData?.selectionAudioClip is { } clip)
        {
            selectionAudio.Clip = clip;
            selectionAudio.Play();
        }
    }

    /// <summary>
    /// The state alone is not enough: the bundle's file name must also be in the list of downloaded
    /// bundles, or there would be nothing to load from disk.
    /// </summary>
    private static bool IsDownloaded(LoadedModels.ARModelJsonSOData entry) =>
        entry.jsonData.cDS == ModelDownloadState.d
        && Singleton.Required(ARModelManager.instance).downloadedAssetBundlesList.Contains(entry.jsonData.id + AssetBundleManager.BundleExtension);

    private static IEnumerator LoadIfNeeded(LoadedModels.ARModelJsonSOData entry)
    {
        // An entry already loaded is reused, unless cAB has items, in which case the load is
        // repeated at each selection. When the manager returns nothing to wait for, the routine
        // ends at once.
        if (entry.soData == null || entry.jsonData.cAB.Count > 0 || entry.soData.arModelPrefab == null)
        {
            if (Singleton.Required(AssetBundleManager.instance).LoadAssetBundleFromDisk(entry) is { } load)
            {
                yield return load;
            }
        }
    }

    /// <summary>Hands the selection to the viewer: placement in AR once the floor is found (the floor is looked for first), or in the 3D viewer.</summary>
    private static void RequestPlacement()
    {
        // In face tracking neither branch applies, and WearAsFilterInFaceTracking takes over after
        // the load.
        var modes = GameStateManager.instance;
        if (modes?.IsInARState() == true)
        {
            ARStateManager.instance?.SwitchToARModelPlacement();
        }
        else if (modes?.IsInThreeDState() == true)
        {
            ThreeDStateManager.instance?.SwitchToThreeDModelPlacement();
        }
    }

    /// <summary>In face tracking the chosen skin becomes a filter on the face; there is no floor to place it on.</summary>
    private static void WearAsFilterInFaceTracking()
    {
        var modes = GameStateManager.instance;
        if (modes?.IsInFaceTrackingState() != true)
        {
            return;
        }

        // Called once selectedARModelGO has been set, and followed by hiding the floor reticle and
        // the placing hint, which have no use on a face.
        FaceTrackingStateManager.instance?.faceTrackingController?.CreateFilter();
        modes.focusCircle?.ShowReticle(false);
        UIManager.instance?.placeModelTextGO?.SetActive(false);
    }

    private void DestroyPlacedModel(ARModelManager models)
    {
        if (models.curARModelGO != null)
        {
            Engine.Destroy(models.curARModelGO);
            // Cleared together with the object so that a second selection does not try to destroy
            // it again.
            models.curARModelGO = null;
        }
    }

    private static void SetFrame(ModelBtnInfo view, Color color)
    {
        if (view.modelHighlighterImage != null)
        {
            view.modelHighlighterImage.Color = color;
        }
    }
}
