/*
 * Checks how a pool hands out, hides and destroys list buttons. The caller owns the list and the
 * running index, and the pool fills the one and advances the other. Rebuild plays one refill of
 * the list, and a clean-up follows it with the number of entries in use.
 */
using Quorin.Platform.Scenes;

namespace QuorinAR.Tests.app;

public sealed class PoolManagerTests : IDisposable
{
    private readonly AppWorld world = new();
    private readonly PoolManager pool;
    private readonly SceneObject template = SceneObject.CreateTemplate("ModelButton");
    private readonly SceneObject parent;
    private readonly List<SceneObject> buttons = [];

    public PoolManagerTests()
    {
        pool = world.Add<PoolManager>("PoolManager");
        parent = world.Scene.CreateObject("Content");
    }

    public void Dispose() => world.Dispose();

    private SceneObject[] Rebuild(int entries)
    {
        var index = 0;
        // ToArray makes the lazy query run here; without it the index would still be 0 in the next
        // assertion.
        var taken = Enumerable.Range(0, entries).Select(_ => pool.GetButtonFromPool(ref index, buttons, template, parent)).ToArray();
        Assert.Equal(entries, index);
        return taken;
    }

    [Fact]
    public void A_second_rebuild_reuses_the_first_buttons_and_shows_hidden_ones_again()
    {
        var first = Rebuild(5);
        Assert.All(first, b => Assert.Equal("ModelButton(Clone)", b.Name));
        Assert.All(first, b => Assert.Same(parent, b.Parent));

        pool.DisableOrDeleteUnusedButtons(3, 10, buttons);
        var second = Rebuild(3);

        Assert.Equal(first.Take(3), second);
        Assert.Equal([true, true, true, false, false], buttons.Select(b => b.ActiveSelf));

        Assert.Equal(first, Rebuild(5));
        Assert.All(buttons, b => Assert.True(b.ActiveSelf));
    }

    /// <summary>
    /// Only buttons from firstUnused on are touched: below keep they are hidden, the others
    /// destroyed. With 3 and 4, button 3 is hidden and button 4 destroyed; with 5 and 2, nothing is
    /// unused, so all five stay shown.
    /// </summary>
    [Theory]
    [InlineData(3, 10, new[] { true, true, true, false, false }, 5)]
    [InlineData(3, 4, new[] { true, true, true, false }, 4)]
    [InlineData(5, 2, new[] { true, true, true, true, true }, 5)]
    [InlineData(7, 0, new[] { true, true, true, true, true }, 5)]
    public void A_clean_up_hides_below_the_keep_count_and_destroys_and_drops_the_rest(int firstUnused, int keep, bool[] shown, int kept)
    {
        var made = Rebuild(5);
        pool.DisableOrDeleteUnusedButtons(firstUnused, keep, buttons);
        world.Frame();

        Assert.Equal(kept, buttons.Count);
        Assert.Equal(shown, buttons.Select(b => b.ActiveSelf));
        // A destroyed button compares equal to null although the array still holds its reference.
        Assert.Equal(5 - kept, made.Count(b => b == null));
    }
}
