/*
 * Holds the catalogue window's state and scene references and runs its opening and teardown.
 * InitWindow is the entry point for each opening: it calls Init, which restores the layout and
 * builds the panels the first time only, then refills the grid and starts the icon load. Type,
 * category and filter key are read from ARModelManager, so the catalogue has to be loaded before
 * the window opens. Enabling and disabling the component adds and removes the icon handler, and
 * destroying it cancels both token sources.
 */
using Quorin.Platform.Mathematics;
using Quorin.Platform.Scenes;
using Quorin.Platform.Storage;
using Quorin.Platform.UI;

/// <summary>
/// The catalogue window: a panel of types, a panel of categories, filter toggles, filter-key buttons and a scrolled
/// grid of model buttons, pooled; it also switches the app mode by the chosen type.
/// </summary>
public sealed partial class ModelWindowController : Component
{
    /// <summary>
    /// The layout is stored under this key as the number of a ModelWindowLayoutMode value, so
    /// renumbering that enum changes what saved preferences mean.
    /// </summary>
    public const string LayoutPreferenceKey = "ModelWindowLayout";

    public int quickLoadToIndex = 14;
    public int filterKeyBtnsPoolLimit = 5;
    /// <summary>
    /// Overwritten by Init with the count of mwModelBtns, so the buttons must be in that list
    /// before the first opening.
    /// </summary>
    public int mwModelBtnsPoolLimit;
    public readonly List<SceneObject> mwModelBtns = [];
    public readonly List<ModelWindowBtnInfo> mwModelBtnInfos = [];
    public readonly List<SceneObject> filterKeyBtns = [];
    public readonly List<FilterKeyBtnInfo> modelFilterKeys = [];
    public int poolIndex;
    public int lazyLoadIndex;
    public CancellationTokenSource? populateModelWindowCToken;
    public CancellationTokenSource? iconsLoadCToken;
    public int modelWindowFilterIndex;
    public ModelWindowLayoutMode curMWLayout;

    public SceneObject? modelTypesPanel;
    public SceneObject? modelTypeContent;
    public SceneObject? modelTypeTemplate;
    public Label? titleText;
    public RawImage? titleIcon;
    public SceneObject? backBtnGO;
    public SceneObject? closeBtnGO;
    public SceneObject? accountBtnGO;
    public SceneObject? chooseTypeTextGO;
    public SceneObject? catgPanel;
    public SceneObject? catgPanelDeactivator;
    public SceneObject? catgContent;
    public SceneObject? catgTemplate;
    public SceneObject? catgSliderBtnGO;
    public Label? catgSliderText;
    public SceneObject? filterToggleTemplate;
    public SceneObject? filterToggleContent;
    public SceneObject? filterToggleParent;
    public ToggleGroup? toggleGroup;
    public SceneObject? filterKeyTemplate;
    public SceneObject? filterKeyContent;
    public SceneObject? gridTemplate;
    public SceneObject? gridContent;
    public GridLayoutGroup? modelWindowGridLG;
    public ScrollRect? modelsScrollBar;
    public SceneObject? iconDownloadIndicator;
    public Button? modelWindowLayout;
    public Label? modelWindowLayoutIcon;
    public string modelWindowThreeColoumns = "";
    public string modelWindowSingleColoumn = "";
    public Color defaultIconColor;
    public Color downloadedIconColor;
    public Color modelTypeBtnNormalColor;
    public Color modelTypeBtnHighlightedColor;

    /// <summary>Canvas units per unit of the window's layout numbers (cells, paddings, button looks).</summary>
    public float layoutScale = 1;

    /// <summary>The simulated front camera tracks faces, with blend shapes.</summary>
    public bool faceTrackingSupported = true;

    public bool faceBlendShapesSupported = true;

    private readonly List<TypeBtnInfo> typeBtns = [];
    private readonly List<CatgBtnInfo> catgBtns = [];
    private bool initialized;

    private static ARModelManager Models => Singleton.Required(ARModelManager.instance);

    private static IconDownloadManager Icons => Singleton.Required(IconDownloadManager.instance);

    private Preferences Preferences => Engine.Services.Get<Preferences>();

    /// <summary>True while the window is open.</summary>
    public bool IsShown => SceneObject.ActiveInHierarchy;

    /// <summary>
    /// Also false when no panel is assigned, because the pattern does not match null.
    /// </summary>
    private bool TypesPanelShown => modelTypesPanel is { ActiveInHierarchy: true };

    /// <summary>Builds the panels for the current selection; the window calls it once when it first opens.</summary>
    public void Init()
    {
        if (initialized)
        {
            return;
        }

        // Set before the panels are built, so a call to Init from within the building steps
        // returns at once.
        initialized = true;
        mwModelBtnsPoolLimit = mwModelBtns.Count;
        // Without a stored preference the value is 0, which is threeColoumns.
        curMWLayout = (ModelWindowLayoutMode)Preferences.GetInt(LayoutPreferenceKey, 0);
        PopulateTypes();
        PopulateCatg();
        PopulateFilterKeysInWindow(modelWindowFilterIndex);
        PopulateFiltersInWindow();
        HighlightKeyAndPopulateModelWindow(0, false);
    }

    /// <summary>Fills the grid for the current key each time the window opens.</summary>
    public void InitWindow()
    {
        Init();
        // On the first opening this replaces the selection of key 0 that Init has just made with
        // the manager's current key.
        HighlightKeyAndPopulateModelWindow(Models.curFilterKeyIndex, true);
        // Not awaited: InitWindow returns while the icons are still loading.
        Handlers.Async(() => LazyLoadModelWindowIcons(Models.GetCurrentTypeName(), Models.GetCurrentCatgName()))();
    }

    protected override void OnEnable()
    {
        // Without an icon manager at this moment nothing is subscribed, and the next chance is the
        // next enabling.
        if (IconDownloadManager.instance is { } icons)
        {
            icons.IconDownloaded += OnIconDownloaded;
        }
    }

    protected override void OnDisable()
    {
        if (IconDownloadManager.instance is { } icons)
        {
            icons.IconDownloaded -= OnIconDownloaded;
        }

        // A close button hidden while the window was open is back for the next opening.
        closeBtnGO?.SetActive(true);
    }

    protected override void OnDestroy()
    {
        // Cancel has to come before Dispose, since cancelling a disposed source throws.
        populateModelWindowCToken?.Cancel();
        populateModelWindowCToken?.Dispose();
        iconsLoadCToken?.Cancel();
        iconsLoadCToken?.Dispose();
    }

    private static void Recolour(IEnumerable<Graphic?> graphics, int highlighted, Color normal, Color highlight)
    {
        var i = 0;
        foreach (var graphic in graphics)
        {
            if (graphic != null)
            {
                graphic.Color = i == highlighted ? highlight : normal;
            }

            // Null entries are counted too, so the index stays the position in the sequence: with
            // [a, null, b] and highlighted 2, b gets the highlight. An index outside the sequence,
            // such as -1, gives every graphic the normal colour.
            i++;
        }
    }

    private void ClearChildren(SceneObject? content)
    {
        // Iterates over a copy, so destroying a child cannot disturb the enumeration; null content
        // counts as empty.
        foreach (var child in content?.Children.ToArray() ?? [])
        {
            Engine.Destroy(child);
        }
    }

    private void ShowIcon(RawImage? image, string name)
    {
        if (image == null)
        {
            return;
        }

        image.Texture = Icons.CachedIcon(name);
        // With no cached icon the image is hidden rather than drawn blank, until a later call
        // finds one.
        image.SceneObject.SetActive(image.Texture != null);
    }
}
