/*
 * Narrows the current category to a grid of models in two steps: a filter supplies the keys, and a
 * key supplies the models. Turning a filter toggle on rebuilds the key buttons and selects key 0;
 * tapping a key recolours the buttons and refills the grid. PopulateFilterKeysInWindow has to run
 * before a key is highlighted, because one key number indexes both filterKeyList and
 * modelFilterKeys. Grid fill and icon load run asynchronously, and a new key cancels those of the
 * earlier one.
 */
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

public sealed partial class ModelWindowController
{
    /// <summary>One toggle per filter of the current category, the first on; turning one on shows its keys.</summary>
    public void PopulateFiltersInWindow()
    {
        ClearChildren(filterToggleContent);
        var filters = Models.curCtgSO.filters;
        for (var i = 0; i < filters.Length; i++)
        {
            var info = Engine.Instantiate(filterToggleTemplate!, filterToggleContent).GetComponent<FilterToggleInfo>()!;
            info.toggleLabel!.Text = filters[i].l ?? "";
            info.toggleIndex = i;
            info.toggle!.Group = toggleGroup;
            // Set without notifying, so that building the toggles starts no fill; SelectCatg
            // starts one itself afterwards.
            info.toggle.SetIsOnWithoutNotify(i == 0);
            info.toggle.OnValueChanged.AddListener(on =>
            {
                // In a group, turning one toggle on turns another off and both report a change;
                // only the one going on may rebuild the keys.
                if (on)
                {
                    PopulateFilterKeysInWindow(info.toggleIndex);
                    HighlightKeyAndPopulateModelWindow(0, false);
                }
            });
        }
    }

    /// <summary>Shows or hides the filter toggles.</summary>
    public void ToggleFilterToggles() => filterToggleParent?.SetActive(!filterToggleParent.ActiveSelf);

    /// <summary>Builds the view for filter <paramref name="f"/> and one pooled button per key.</summary>
    public void PopulateFilterKeysInWindow(int f)
    {
        var models = Models;
        filterToggleParent?.SetActive(false);
        modelWindowFilterIndex = f;
        // Has to precede the loop below, which reads the key list for this filter. The indices
        // restart at 0 because they pointed into the previous filter's lists.
        models.PopulateDynamicSOListByKey(f);
        models.curFilterKeyIndex = 0;
        models.curModelIndex = 0;
        modelFilterKeys.Clear();
        var counter = 0;
        var pool = Singleton.Required(PoolManager.instance);
        foreach (var key in models.curCtgSO.filterKeyList)
        {
            var info = pool.GetButtonFromPool(ref counter, filterKeyBtns, filterKeyTemplate!, filterKeyContent!).GetComponent<FilterKeyBtnInfo>()!;
            // A pooled button can still carry the listener of an earlier key, and a tap would then
            // run both.
            info.btn!.OnClick.RemoveAllListeners();
            info.filterKeyName!.Text = key.filterKeyName;
            if (info.rawImage != null)
            {
                info.rawImage.Texture = key.filterKeySprite;
                info.rawImage.SceneObject.SetActive(key.filterKeySprite != null);
            }

            modelFilterKeys.Add(info);
            var index = modelFilterKeys.Count - 1;
            info.btn.OnClick.AddListener(() => HighlightKeyAndPopulateModelWindow(index, false));
        }

        // The counter now equals the number of keys: with 3 keys, the buttons from position 3 on
        // are surplus.
        pool.DisableOrDeleteUnusedButtons(counter, filterKeyBtnsPoolLimit, filterKeyBtns);
    }

    /// <summary>Highlights key <paramref name="k"/> and fills the grid with its models.</summary>
    public void HighlightKeyAndPopulateModelWindow(int k, bool force)
    {
        Recolour(modelFilterKeys.Select(static b => b.background), k, modelTypeBtnNormalColor, modelTypeBtnHighlightedColor);
        PopulateWithFilterKey(k, force);
    }

    /// <summary>Fills the grid with the models of key <paramref name="k"/>, stopping the fill and the icon load of the earlier key.</summary>
    public void PopulateWithFilterKey(int k, bool force)
    {
        var models = Models;
        Engine.Log.Info("<color=yellow>PopulateWithFilterKey : </color>" + k);
        Engine.Log.Info("<color=yellow> curCatgIndex : " + models.curCatgIndex + " || curFilterIndex : " + modelWindowFilterIndex + " || filterKeyIndex : " + k + "</color>");
        // The earlier fill keeps its own token and stops at its next check, so it adds no more
        // buttons once poolIndex restarts at 0.
        populateModelWindowCToken?.Cancel();
        populateModelWindowCToken?.Dispose();
        populateModelWindowCToken = new CancellationTokenSource();
        iconsLoadCToken?.Cancel();
        poolIndex = 0;
        if (models.curCtgSO.filterKeyList.Count == 0)
        {
            // With poolIndex at 0, every grid button counts as unused.
            TrimGrid();
            return;
        }

        models.curFilterKeyIndex = k;
        models.curModelIndex = 0;
        models.curModelSkinIndex = 0;
        if (modelWindowGridLG != null)
        {
            // One or two models sit upper left with a padding of 20, three or more are centred
            // with 10, both times layoutScale: at scale 2 that is 40 and 20.
            var many = models.curCtgSO.filterKeyList[k].soList.Count > 2;
            modelWindowGridLG.ChildAlignment = many ? TextAnchor.UpperCenter : TextAnchor.UpperLeft;
            modelWindowGridLG.Padding = modelWindowGridLG.Padding with { Left = (many ? 10 : 20) * layoutScale };
        }

        // For a hidden window, unless forced, the choice is recorded but the grid is not filled.
        if (force || IsShown)
        {
            Engine.Log.Info("<color=yellow>Populating model window</color>");
            // The buttons start first, since the icon load uses poolIndex and mwModelBtnInfos to
            // tell which buttons exist.
            Handlers.Async(() => LoadModelWindowButtons(populateModelWindowCToken))();
            Handlers.Async(() => ApplyModelWindowLayout(false))();
            Handlers.Async(() => LoadModelIcons(true))();
        }
    }
}
