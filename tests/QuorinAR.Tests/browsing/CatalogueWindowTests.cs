using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.browsing;

/// <summary>The catalogue window in the main scene over AR, pressed through against a published catalogue on the local cloud.</summary>
public sealed class CatalogueWindowTests : IDisposable
{
    private readonly CatalogueWindowWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void The_window_opens_over_AR_on_the_types_and_a_type_shows_its_first_category_and_key()
    {
        world.Open();

        Assert.True(world.Window.modelTypesPanel!.ActiveInHierarchy);
        Assert.True(world.Modes.IsInARState());
        world.TapType("Realistic");

        Assert.False(world.Window.modelTypesPanel.ActiveInHierarchy);
        Assert.True(ModelWindowStateManager.instance!.IsInModelUIState());
        Assert.Equal(["All", "Pets", "Spiders"], world.KeyNames());
        world.SettleGrid();
        Assert.Equal(Enumerable.Range(0, 40).Select(i => $"Dog {i:00}"), world.GridNames());
    }
}
