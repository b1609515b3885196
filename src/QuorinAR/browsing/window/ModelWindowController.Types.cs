/*
 * Lets the user choose a catalogue type and then one of its categories, keeping header, panels and
 * app state in step. SelectType stores the type, switches the window and tracking states, builds
 * the category buttons and, except for builder types, selects category 0; SelectCatg then rebuilds
 * keys and toggles and starts the grid fill. The states a type needs are read from words in its
 * title, such as Builder or Face, so renaming a type in the catalogue can change its behaviour.
 * The indices in Models are shared, and have to be set before the lists that depend on them are
 * built.
 */
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

public sealed partial class ModelWindowController
{
    /// <summary>One button per catalogue type; face-filter and puppet types are left out where faces cannot be tracked.</summary>
    public void PopulateTypes()
    {
        ClearChildren(modelTypeContent);
        typeBtns.Clear();
        var types = Models.latestModelsJsonList?.types ?? [];
        for (var i = 0; i < types.Count; i++)
        {
            var type = types[i];
            var title = type.t ?? "";
            var button = Engine.Instantiate(modelTypeTemplate!, modelTypeContent);
            var info = button.GetComponent<TypeBtnInfo>()!;
            // Added before the support checks, so that a hidden type still takes a place and
            // positions in typeBtns equal type indices, as Recolour needs here and in SelectType.
            typeBtns.Add(info);
            if (title.Contains("Filters", StringComparison.Ordinal) && !FaceFiltersSupported)
            {
                Engine.Log.Info("Disabling face filters as it is not supported | Type Index : " + i);
                button.SetActive(false);
                continue;
            }

            if (title.Contains("Puppet", StringComparison.Ordinal) && !faceBlendShapesSupported)
            {
                Engine.Log.Info("Disabling face puppet as it is not supported | Type Index : " + i);
                button.SetActive(false);
                continue;
            }

            // The label prefers sT and falls back to the title, but the icon file is named after
            // the title in either case.
            info.typeName!.Text = string.IsNullOrEmpty(type.sT) ? title : type.sT;
            ShowIcon(info.icon, title + ".png");
            if (i == 0)
            {
                titleText!.Text = title;
                ShowIcon(titleIcon, title + ".png");
            }

            // The handler needs its own copy: a for loop has one variable for all its rounds, so
            // every tap would otherwise pass the final count.
            var index = i;
            info.btn!.OnClick.AddListener(() => SelectType(index));
        }

        Recolour(typeBtns.Select(static b => b.btn?.TargetGraphic), Models.curTypeIndex, modelTypeBtnNormalColor, modelTypeBtnHighlightedColor);
    }

    /// <summary>
    /// Comparing with true makes a missing manager count as unsupported.
    /// </summary>
    private bool FaceFiltersSupported => SupportedSystemsManager.instance?.aRSupported == true && faceTrackingSupported;

    /// <summary>Whether the type can be chosen here: face filters need face tracking, puppets blend shapes.</summary>
    public bool OffersType(string title) =>
        !(title.Contains("Filters", StringComparison.Ordinal) && !FaceFiltersSupported) && OffersCategory(title);

    /// <summary>Whether the category (or type) can be chosen here: puppets need blend shapes.</summary>
    public bool OffersCategory(string name) => !(name.Contains("Puppet", StringComparison.Ordinal) && !faceBlendShapesSupported);

    /// <summary>Chooses type <paramref name="i"/>: the app mode follows it, and its first category shows.</summary>
    public void SelectType(int i)
    {
        var models = Models;
        Recolour(typeBtns.Select(static b => b.btn?.TargetGraphic), i, modelTypeBtnNormalColor, modelTypeBtnHighlightedColor);
        models.curTypeIndex = i;
        // Positions under the previous type mean nothing in the new one, and PopulateCatg and
        // SelectCatg read these indices, so they are reset first.
        models.curCatgIndex = 0;
        models.curFilterKeyIndex = 0;
        models.curModelIndex = 0;
        models.curModelSkinIndex = 0;
        var type = models.latestModelsJsonList!.types[i];
        var title = type.t ?? "";
        var modes = GameStateManager.instance;
        var windowStates = Singleton.Required(ModelWindowStateManager.instance);
        if (title.Contains("Builder", StringComparison.Ordinal))
        {
            if (modes?.IsInFaceTrackingState() == true)
            {
                modes.SwitchToARState();
            }

            // In the builder state already, the builder is started directly with the call that
            // BuilderUIState makes on entering.
            if (windowStates.IsInBuilderUIState())
            {
                UIManager.instance?.builderController?.Init();
            }
            else
            {
                windowStates.SwitchToBuilderUIState();
            }

            // A builder type gets its category buttons but no selected category, so no grid fill
            // starts, and the panels and header stay as they are.
            PopulateCatg();
            return;
        }

        // Comes before the tracking switches; leaving the builder state deactivates the builder
        // through its OnExit.
        windowStates.SwitchToModelUIState();
        if (title.Contains("Face", StringComparison.Ordinal))
        {
            // Comparing with false, not negating, skips the switch when there is no manager.
            if (modes?.IsInFaceTrackingState() == false)
            {
                modes.SwitchToFaceTrackingState();
            }

            // A second step inside face tracking, taken after that state is entered: "Face
            // Filters" takes both steps, while "Face Puppet" takes only the first.
            if (title.Contains("Filter", StringComparison.Ordinal) && FaceTrackingStateManager.instance is { } faces && !faces.IsInState(faces.faceFilter))
            {
                faces.SwitchToFaceFilter();
            }
        }
        else if (modes?.IsInFaceTrackingState() == true)
        {
            modes.SwitchToARState();
        }

        PopulateCatg();
        // Needs the buttons PopulateCatg has just built, since it highlights one of them.
        SelectCatg(0);
        modelTypesPanel?.SetActive(false);
        catgSliderBtnGO?.SetActive(true);
        // SelectCatg ends by closing the category panel, so opening it for a type with several
        // categories has to come after.
        if (type.c.Count > 1 && IsShown)
        {
            TriggerModelCatgAnimator(true);
        }

        titleText!.Text = string.IsNullOrEmpty(type.sT) ? title : type.sT;
        ShowIcon(titleIcon, title + ".png");
        chooseTypeTextGO?.SetActive(false);
        backBtnGO?.SetActive(true);
        accountBtnGO?.SetActive(false);
    }

    /// <summary>Type 0, with the grid at the top.</summary>
    public void SelectFirstTypeIndex()
    {
        SelectType(0);
        // SelectCatg scrolls only while the window is shown; this also resets the grid of a hidden
        // one.
        ScrollGridToTop();
    }

    /// <summary>Back to the types panel.</summary>
    public void ActivateTypesWindow()
    {
        backBtnGO?.SetActive(false);
        accountBtnGO?.SetActive(true);
        modelTypesPanel?.SetActive(true);
        catgSliderBtnGO?.SetActive(false);
        chooseTypeTextGO?.SetActive(true);
        // The layout button stays off while types are being chosen; PopulateCatg turns it on
        // again.
        if (modelWindowLayout != null)
        {
            modelWindowLayout.Interactable = false;
        }
    }

    /// <summary>One button per category of the current type; puppet categories are left out without blend shapes.</summary>
    public void PopulateCatg()
    {
        ClearChildren(catgContent);
        catgBtns.Clear();
        var categories = Models.latestModelsJsonList?.types[Models.curTypeIndex].c ?? [];
        for (var i = 0; i < categories.Count; i++)
        {
            var name = categories[i].c ?? "";
            if (name.Contains("Puppet", StringComparison.Ordinal) && !faceBlendShapesSupported)
            {
                Engine.Log.Info("Not adding Puppet category as it is not supported");
                // A skipped category gets no entry in catgBtns, unlike a hidden type in typeBtns.
                // Of three categories with the second skipped, the third keeps category index 2
                // but sits at position 1.
                continue;
            }

            var info = Engine.Instantiate(catgTemplate!, catgContent).GetComponent<CatgBtnInfo>()!;
            info.catgName!.Text = name;
            ShowIcon(info.icon, name + ".png");
            // The index in the full category list, not the button's position, is what SelectCatg
            // expects.
            var index = i;
            info.btn!.OnClick.AddListener(() => SelectCatg(index));
            catgBtns.Add(info);
        }

        if (modelWindowLayout != null)
        {
            modelWindowLayout.Interactable = true;
        }
    }

    /// <summary>Chooses category <paramref name="i"/> of the current type: its first filter and first key fill the grid.</summary>
    public void SelectCatg(int i)
    {
        var models = Models;
        models.curCatgIndex = i;
        // The button is found by its text because positions in catgBtns can differ from category
        // indices. curCatgIndex has to be set already, as the current name follows from it.
        Recolour(catgBtns.Select(static b => b.btn?.TargetGraphic), catgBtns.FindIndex(b => b.catgName!.Text == models.GetCurrentCatgName()), modelTypeBtnNormalColor, modelTypeBtnHighlightedColor);
        if (catgSliderText != null)
        {
            catgSliderText.Text = models.GetCurrentCatgName() ?? "";
        }

        modelWindowFilterIndex = 0;
        // The keys have to be ready before key 0 is highlighted below. The toggles built in
        // between start with the first on, matching filter 0.
        PopulateFilterKeysInWindow(0);
        PopulateFiltersInWindow();
        HighlightKeyAndPopulateModelWindow(0, false);
        HideCatgPanel();
        if (IsShown)
        {
            ScrollGridToTop();
        }
    }

    /// <summary>Opens or closes the category panel.</summary>
    public void TriggerModelCatgAnimator(bool open)
    {
        // The deactivator is shown and hidden together with the panel, so the two never disagree
        // after this call.
        catgPanel?.SetActive(open);
        catgPanelDeactivator?.SetActive(open);
    }

    /// <summary>
    /// Run at the end of each category choice, so that picking a category also closes the panel.
    /// </summary>
    public void HideCatgPanel() => TriggerModelCatgAnimator(false);
}
