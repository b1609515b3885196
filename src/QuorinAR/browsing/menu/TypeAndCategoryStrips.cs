using Quorin.Platform.Mathematics;
using Quorin.Platform.Scenes;
using Quorin.Platform.UI;

/// <summary>
/// The expanded menu's type and category strips: a type shows its categories, and a category becomes the current
/// one (as in the catalogue window) and fills the model strip with its models.
/// </summary>
public sealed class TypeAndCategoryStrips : Component
{
    public ModelButtonsController? menu;
    public SceneObject? typesContent;
    public SceneObject? ctgContent;

    /// <summary>Template of a strip button: a button with a child "Text" label.</summary>
    public SceneObject? stripBtnTemplate;

    public Color normalBtnColor = Color.White;
    public Color currentBtnColor = ModelButtonsController.HighlightColor;

    private static ARModelManager Models => Singleton.Required(ARModelManager.instance);

    private static ModelWindowController Window => Singleton.Required(UIManager.instance?.modelWindowController);

    public void ShowTypes()
    {
        var types = Models.latestModelsJsonList?.types ?? [];
        Fill(typesContent, types.Select((t, i) => (Index: i, Name: t.t ?? "", Title: string.IsNullOrEmpty(t.sT) ? t.t ?? "" : t.sT))
            .Where(t => Window.OffersType(t.Name)), Models.curTypeIndex, ShowCategories);
        Menu.ActivateTypesScrollView();
    }

    public void ShowCurrentCategories() => ShowCategories(Models.curTypeIndex);

    public void ShowCategories(int type)
    {
        var categories = Models.latestModelsJsonList?.types[type].c ?? [];
        Fill(ctgContent, categories.Select((c, i) => (Index: i, Name: c.c ?? "", Title: c.c ?? "")).Where(c => Window.OffersCategory(c.Name)),
            type == Models.curTypeIndex ? Models.curCatgIndex : -1, c => Handlers.Async(() => SelectCategory(type, c))());
        Menu.ActivateCtgScrollView();
    }

    /// <summary>Category <paramref name="category"/> of type <paramref name="type"/> becomes current; the strips close and the model strip refills.</summary>
    public async Task SelectCategory(int type, int category)
    {
        var menu = Menu;
        menu.CloseStrips();
        if (type != Models.curTypeIndex)
        {
            Window.SelectType(type);
        }

        Window.SelectCatg(category);
        menu.highlightedModelIconIndex = -1;
        menu.PositionARMenuIconToIndex(0);
        await menu.PopulateModelButtons();
        await menu.LazyLoadModelIcons(menu.populatedTypeName, menu.populatedCtgName);
    }

    private ModelButtonsController Menu => Singleton.Required(menu);

    /// <summary>One button per entry, labelled with its title; the current one in the highlight colour.</summary>
    private void Fill(SceneObject? content, IEnumerable<(int Index, string Name, string Title)> entries, int current, Action<int> choose)
    {
        if (content == null)
        {
            return;
        }

        foreach (var child in content.Children.ToArray())
        {
            Engine.Destroy(child);
        }

        foreach (var (index, _, title) in entries)
        {
            var button = Engine.Instantiate(stripBtnTemplate!, content);
            button.Find("Text")!.GetComponent<Label>()!.Text = title;
            var clickable = button.GetComponent<Button>()!;
            clickable.TargetGraphic!.Color = index == current ? currentBtnColor : normalBtnColor;
            clickable.OnClick.AddListener(() => choose(index));
        }
    }
}
