using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

namespace QuorinAR.Tests.Support;

/// <summary>
/// The main scene over a local cloud that holds a published catalogue, loaded, in AR mode, with the catalogue
/// window driven through its buttons as a user drives it. The tutorial counts as seen already unless
/// it is built for the first game view of a fresh install.
/// </summary>
public sealed class CatalogueWindowWorld : IDisposable
{
    private readonly bool firstUse;

    public CatalogueWindowWorld(ARModelTypeJsonList? catalogue = null, bool seedFull = false, ModelDescWindowInfoList? descriptions = null, bool firstUse = false)
    {
        this.firstUse = firstUse;
        Startup = new StartupWorld();
        if (seedFull)
        {
            Startup.Shelf.SeedFull();
        }
        else
        {
            Startup.Shelf.Publish(catalogue ?? WindowCatalogue(), 20240101000000, descriptions: descriptions);
        }

        Start();
    }

    public StartupWorld Startup { get; }

    public AppWorld World => Startup.World;

    public ModelWindowController Window => UIManager.instance!.modelWindowController!;

    public ARModelManager Models => ARModelManager.instance!;

    public ModelDescWindowController Description => UIManager.instance!.modelDescWinController!;

    public ModelButtonsController Menu => UIManager.instance!.modelBtnCtrl!;

    public GameStateManager Modes => GameStateManager.instance!;

    /// <summary>Closes the app and starts it again on the same data folder, in AR mode.</summary>
    public void Restart()
    {
        Startup.Restart();
        Start();
    }

    /// <summary>Taps the main view's "Models" button and waits for the grid to fill.</summary>
    public void Open()
    {
        World.Tap(RectTransform.Of(UIManager.instance!.modelWindowBtn!.SceneObject));
        Assert.True(Window.IsShown);
        SettleGrid();
    }

    public void TapType(string title) => TapIn(Window.modelTypeContent!, title);

    public void TapCategory(string name)
    {
        if (!Window.catgPanel!.ActiveInHierarchy)
        {
            World.Tap(RectTransform.Of(Window.catgSliderBtnGO!));
        }

        TapIn(Window.catgContent!, name);
    }

    /// <summary>Scrolls the key strip to the key, as a user would when it lies beyond the strip's edge, and taps it.</summary>
    public void TapKey(string name)
    {
        CloseCategoryPanel();
        ScrollKeyIntoView(name);
        TapIn(Window.filterKeyContent!, name);
        World.Until(() => Models.curCtgSO.filterKeyList[Models.curFilterKeyIndex].filterKeyName == name, $"the key '{name}' did not become the current key");
    }

    /// <summary>Scrolls the key strip as a user would, so that the key's button lies inside the strip's viewport.</summary>
    private void ScrollKeyIntoView(string name)
    {
        var keys = Window.modelFilterKeys.Where(k => k.SceneObject.ActiveSelf).ToList();
        var index = keys.FindIndex(k => k.filterKeyName!.Text == name);
        if (index < 0 || keys.Count < 2)
        {
            return;
        }

        var scroll = Window.filterKeyContent!.GetComponentInParent<ScrollRect>()!;
        scroll.HorizontalNormalizedPosition = index / (keys.Count - 1f);
        World.Frame();
    }

    /// <summary>Taps the back button to the types panel.</summary>
    public void TapBack()
    {
        CloseCategoryPanel();
        World.Tap(RectTransform.Of(Window.backBtnGO!));
    }

    /// <summary>A tap beside the open category panel closes it, as it covers the rest of the window.</summary>
    public void CloseCategoryPanel()
    {
        if (!Window.catgPanel!.ActiveInHierarchy)
        {
            return;
        }

        World.Engine.Services.Get<UiSystem>().ForceLayout();
        var beside = RectTransform.Of(Window.catgPanelDeactivator!).ScreenRect;
        World.Input.MoveTo(new System.Numerics.Vector2(beside.X + beside.Width - 60, beside.Center.Y));
        World.Frame();
        World.Input.Press();
        World.Frame();
        World.Input.Release();
        World.Frame();
        Assert.False(Window.catgPanel.ActiveInHierarchy);
    }

    /// <summary>Opens the filter toggles and turns on the one labelled <paramref name="label"/>, unless it is on already.</summary>
    public void TapToggle(string label)
    {
        CloseCategoryPanel();
        if (Window.filterToggleContent!.GetComponentsInChildren<FilterToggleInfo>(includeInactive: true).Single(t => !t.IsDestroyed && t.toggleLabel!.Text == label).toggle!.IsOn)
        {
            return;
        }

        World.Tap(RectTransform.Of(Window.SceneObject.Find("ToolBar/FiltersButton")!));
        TapIn(Window.filterToggleContent!, label);
    }

    /// <summary>Taps the grid button of the named model, scrolling it into view first.</summary>
    public void TapModel(string name)
    {
        CloseCategoryPanel();
        var button = GridButtons().First(b => b.modelName!.Text == name);
        ScrollTo(button);
        World.Tap(button.rectTransform!);
    }

    /// <summary>Opens the window and walks it to the model by type, category and key; its description window opens.</summary>
    public void OpenModel(string type, string category, string key, string model)
    {
        Open();
        TapType(type);
        TapCategory(category);
        TapKey(key);
        SettleGrid();
        TapModel(model);
    }

    /// <summary>Taps the description window's action button (download, update or place).</summary>
    public void TapAction()
    {
        Assert.True(Description.IsShown);
        World.Tap(RectTransform.Of(Description.actionBtn!.SceneObject));
    }

    /// <summary>Taps a tab of the description window by its title.</summary>
    public void TapTab(string title) => TapIn(Description.descWindow!.Find("Tabs")!, title);

    /// <summary>Steps frames until the shown skin is no longer downloading.</summary>
    public void UntilDownloadEnds() =>
        World.Until(() => Description.CurrentEntry.jsonData.cDS != ModelDownloadState.iD, "the download did not end");

    /// <summary>Moves the grid until the button is inside its viewport.</summary>
    public void ScrollTo(ModelWindowBtnInfo button)
    {
        CloseCategoryPanel();
        var scroll = Window.modelsScrollBar!;
        for (var i = 0; i < 200 && !Inside(scroll.Viewport!.ScreenRect, button.rectTransform!.ScreenRect); i++)
        {
            Scroll(button.rectTransform!.ScreenRect.Y > scroll.Viewport!.ScreenRect.Y ? -1 : 1);
        }
    }

    /// <summary>Turns the mouse wheel over the grid: negative moves its content up, toward the later models.</summary>
    public void Scroll(float notches)
    {
        World.Engine.Services.Get<UiSystem>().ForceLayout();
        World.Input.MoveTo(Window.modelsScrollBar!.Viewport!.ScreenRect.Center);
        World.Input.Scroll(notches);
        World.Frame();
    }

    /// <summary>Steps frames until the fill has built every button of the current key.</summary>
    public void SettleGrid() => World.Until(() => Window.poolIndex == KeyModelCount() && GridButtons().Count == KeyModelCount(), "the grid did not fill");

    /// <summary>The grid buttons in use, in order.</summary>
    public List<ModelWindowBtnInfo> GridButtons() =>
        Window.mwModelBtns.Where(b => b.ActiveSelf && !b.IsDestroyed).Select(b => b.GetComponent<ModelWindowBtnInfo>()!).ToList();

    public List<string> GridNames() => GridButtons().Select(b => b.modelName!.Text).ToList();

    public List<string> KeyNames() => Window.modelFilterKeys.Select(k => k.filterKeyName!.Text).ToList();

    private int KeyModelCount() =>
        Models.curCtgSO.filterKeyList.Count == 0 ? 0 : Models.curCtgSO.filterKeyList[Models.curFilterKeyIndex].soList.Count;

    private void TapIn(SceneObject content, string text)
    {
        World.Engine.Services.Get<UiSystem>().ForceLayout();
        var target = content.Children.Where(c => c.ActiveSelf && !c.IsDestroyed)
            .FirstOrDefault(c => c.GetComponentsInChildren<Label>().Any(l => l.Text == text))
            ?? throw new ArgumentException($"No '{text}' under {content.Path}: {string.Join(", ", content.Children.SelectMany(c => c.GetComponentsInChildren<Label>()).Select(l => l.Text))}");
        World.Tap(RectTransform.Of(target));
    }

    private static bool Inside(Quorin.Platform.Mathematics.Rect outer, Quorin.Platform.Mathematics.Rect inner) =>
        inner.Y >= outer.Y && inner.Y + inner.Height <= outer.Y + outer.Height;

    private void Start()
    {
        Startup.Start();
        World.Engine.RunOnMainThread(SupportedSystemsManager.instance!.CheckForSupportedSystems);
        World.Until(() => SupportedSystemsManager.instance!.initialized, "the AR support check did not end");
        World.Engine.RunOnMainThread(() => GameStateManager.instance!.SwitchToARState());
        World.Frame();
        if (!firstUse)
        {
            World.Preferences.SetInt(UIManager.TutorialViewedKey, 1);
        }

        World.Engine.RunOnMainThread(UIManager.instance!.ShowGameView);
        World.Frame();
    }

    public void Dispose() => Startup.Dispose();

    /// <summary>
    /// A catalogue for the window: a type whose first category has 40 models under two filters, one key of which
    /// selects nothing, a second category of three; a face-filter type, a face type without filters, a builder type.
    /// </summary>
    public static ARModelTypeJsonList WindowCatalogue(double time = 20240101000000)
    {
        static ARModelJSON Model(string name, string id, double time, string? shortName = null, params string[] keys) =>
            new() { fK = keys, n = name, aN = shortName, sN = name, id = id, iUT = time, mUT = time };
        static ARModelCtgJson Category(string name, double time, Filters[] filters, params ARModelJSON[] models) =>
            new() { c = name, zIUT = time, f = filters, m = [.. models] };

        var domestic = Enumerable.Range(0, 40).Select(i => Model($"Dog {i:00}", $"dog_{i:00}_0", time, null,
            i % 2 == 0 ? ["All", "Pets", i < 20 ? "Small" : "Big"] : ["All", i < 20 ? "Small" : "Big"])).ToList();
        domestic.Add(Model("Dog 00", "dog_00_1", time, null, "All", "Pets", "Small"));
        return new ARModelTypeJsonList
        {
            mAV = 1.0f,
            downloadAssetsFromS3 = true,
            types =
            [
                new ARModelTypesJson { t = "Realistic", c = [
                    Category("Domestic", time, [new Filters { l = "Group", k = ["All", "Pets", "Spiders"] }, new Filters { l = "Size", k = ["Small", "Big"] }], [.. domestic]),
                    Category("Wild", time, [new Filters { l = "Group", k = ["All"] }],
                        Model("Bengal Tiger", "tiger_0", time, "Tiger", "All"), Model("Zebra", "zebra_0", time, null, "All"), Model("Lion", "lion_0", time, null, "All")),
                    Category("Empty", time, []),
                ] },
                new ARModelTypesJson { t = "Face Filters", c = [Category("Emojis", time, [new Filters { l = "Group", k = ["All"] }], Model("Smile", "smile_0", time, null, "All"))] },
                new ARModelTypesJson { t = "Face Masks", c = [Category("Masks", time, [new Filters { l = "Group", k = ["All"] }], Model("Fox Mask", "fox_mask_0", time, null, "All"))] },
                new ARModelTypesJson { t = "T. Builder", c = [Category("Heads", time, [new Filters { l = "Group", k = ["All"] }], Model("Hat", "hat_0", time, null, "All"))] },
            ],
        };
    }
}
