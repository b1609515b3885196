using System.Numerics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

public sealed partial class ModelWindowController
{
    /// <summary>
    /// One pooled button per model of the current key: the first <see cref="quickLoadToIndex"/> at once, then one a
    /// frame; a later fill stops this one at its next step, and the fill that runs to its end trims the pool.
    /// </summary>
    public async Task LoadModelWindowButtons(CancellationTokenSource source)
    {
        var token = source.Token;
        var groups = Models.curCtgSO.filterKeyList[Models.curFilterKeyIndex].soList;
        var pool = Singleton.Required(PoolManager.instance);
        for (var i = 0; i < groups.Count; i++)
        {
            var entry = groups[i].skins[0];
            var button = pool.GetButtonFromPool(ref poolIndex, mwModelBtns, gridTemplate!, gridContent!);
            var info = ResetModelWindowButton(button.GetComponent<ModelWindowBtnInfo>()!, i);
            if (entry.icon is not { IsDisposed: false })
            {
                UIManager.MakeRawImageInvisible(info.modelIcon!);
            }

            if (poolIndex - 1 < mwModelBtnInfos.Count)
            {
                mwModelBtnInfos[poolIndex - 1] = info;
            }
            else
            {
                mwModelBtnInfos.Add(info);
            }

            Restyle(info, entry.jsonData);
            info.multipleSkinsIndicator?.SetActive(groups[i].skins.Count > 1);
            info.iconName = entry.jsonData.id + ".png";
            info.Bind(entry);
            var index = i;
            info.btn!.OnClick.AddListener(() => OpenModel(index));
            if (i < quickLoadToIndex)
            {
                ScrollGridToTop();
            }
            else
            {
                await Engine.Frames.NextFrameAsync();
            }

            if (token.IsCancellationRequested)
            {
                return;
            }
        }

        TrimGrid();
    }

    private ModelWindowBtnInfo ResetModelWindowButton(ModelWindowBtnInfo info, int i)
    {
        info.btn!.OnClick.RemoveAllListeners();
        info.multipleSkinsIndicator?.SetActive(false);
        info.locked?.SetActive(false);
        info.unlockedLocked?.SetActive(false);
        if ((i < quickLoadToIndex || i > lazyLoadIndex) && info.iconBG != null)
        {
            info.iconBG.Color = defaultIconColor;
        }

        return info;
    }

    /// <summary>Hides or destroys the grid buttons past the ones in use, as the pool allows.</summary>
    private void TrimGrid()
    {
        Singleton.Required(PoolManager.instance).DisableOrDeleteUnusedButtons(poolIndex, mwModelBtnsPoolLimit, mwModelBtns);
        if (mwModelBtnInfos.Count > mwModelBtns.Count)
        {
            mwModelBtnInfos.RemoveRange(mwModelBtns.Count, mwModelBtnInfos.Count - mwModelBtns.Count);
        }
    }

    /// <summary>A tap on a model: its first skin opens in the description window, where it is downloaded and placed.</summary>
    public void OpenModel(int i)
    {
        Models.curModelSkinIndex = 0;
        UIManager.instance?.modelDescWinController?.ActivateDesWindow(i);
    }

    /// <summary>Moves to the next layout, wrapping after the last, and restyles the buttons.</summary>
    public void ToggleLayout()
    {
        curMWLayout = curMWLayout == ModelWindowLayoutMode.singleColoumn ? ModelWindowLayoutMode.threeColoumns : curMWLayout + 1;
        Handlers.Async(() => ApplyModelWindowLayout(true))();
    }

    /// <summary>A frame later, sets the grid's columns and cells for the layout, restyles the built buttons when asked, and stores the layout.</summary>
    public async Task ApplyModelWindowLayout(bool restyle)
    {
        await Engine.Frames.NextFrameAsync();
        var threeColumns = curMWLayout == ModelWindowLayoutMode.threeColoumns;
        if (modelWindowGridLG != null)
        {
            modelWindowGridLG.Constraint = GridConstraint.FixedColumnCount;
            modelWindowGridLG.ConstraintCount = threeColumns ? 3 : 1;
            modelWindowGridLG.CellSize = (threeColumns ? new Vector2(140, 180) : new Vector2(430, 80)) * layoutScale;
        }

        if (modelWindowLayoutIcon != null)
        {
            modelWindowLayoutIcon.Text = threeColumns ? modelWindowSingleColoumn : modelWindowThreeColoumns;
        }

        if (restyle && Models.curCtgSO.filterKeyList.Count > 0)
        {
            var groups = Models.curCtgSO.filterKeyList[Models.curFilterKeyIndex].soList;
            for (var i = 0; i < Math.Min(groups.Count, Math.Min(poolIndex, mwModelBtnInfos.Count)); i++)
            {
                Restyle(mwModelBtnInfos[i], groups[i].skins[0].jsonData);
            }
        }

        Preferences.SetInt(LayoutPreferenceKey, (int)curMWLayout);
    }

    private void Restyle(ModelWindowBtnInfo info, ARModelJSON model)
    {
        var threeColumns = curMWLayout == ModelWindowLayoutMode.threeColoumns;
        if (info.iconBG != null)
        {
            info.iconBG.Transform.LocalScale = new Vector3(threeColumns ? 1 : 0.55f);
            info.iconBG.RectTransform.AnchoredPosition = (threeColumns ? new Vector2(0, 8) : new Vector2(-140, -10)) * layoutScale;
        }

        if (info.modelNameRT != null)
        {
            info.modelNameRT.AnchoredPosition = (threeColumns ? new Vector2(0, -25) : new Vector2(60, -26)) * layoutScale;
            info.modelNameRT.SizeDelta = (threeColumns ? new Vector2(116, 32) : new Vector2(280, 70)) * layoutScale;
        }

        if (info.modelName != null)
        {
            info.modelName.AutoSize = !threeColumns;
            info.modelName.Text = threeColumns && !string.IsNullOrEmpty(model.aN) ? model.aN : model.n ?? "";
        }
    }

    private void ScrollGridToTop()
    {
        if (modelsScrollBar?.Content is { } content)
        {
            content.AnchoredPosition = Vector2.Zero;
            modelsScrollBar.StopMovement();
        }
    }
}
