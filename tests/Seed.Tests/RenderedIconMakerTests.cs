using Quorin.Platform.Logging;
using Quorin.Platform.Rendering;
using Quorin.Seed.Icons;
using Quorin.Seed.Seeding;

namespace Quorin.Seed.Tests;

public sealed class RenderedIconMakerTests
{
    private static readonly StandInModel Fox = new("Red Fox", "Wild Animals", "Realistic", [new("fox_0", "Red"), new("fox_1", "Arctic")], ["Idle", "Walk"], []);

    [Fact]
    public void The_seed_draws_model_icons_from_the_model_itself_by_default_the_same_bytes_twice()
    {
        var maker = new SeedRequest("storage", new EncryptionSettings(), new Logger()).IconMaker;
        var standIns = new StandInCache();

        var menu = maker.MenuIcon(Fox, 1, standIns);
        var description = maker.DescriptionImage(Fox, 1, standIns);

        Assert.Equal(StandInIcon.RenderPng(Fox, 1, RenderedIconMaker.MenuIconSize), menu);
        // A new cache must lead to the same bytes, so the picture cannot depend on earlier
        // drawings.
        Assert.Equal(menu, maker.MenuIcon(Fox, 1, new StandInCache()));
        Assert.NotEqual(menu, maker.MenuIcon(Fox, 0, standIns));
        var picture = ImageEncoding.Decode(description)!;
        Assert.Equal(RenderedIconMaker.DescriptionImageSize, picture.Width);
        Assert.Contains(Enumerable.Range(0, picture.Width * picture.Height), i => picture.Pixels[i * 4 + 3] == 255);
        // The with expression makes an equal but separate record, so the cache must not look
        // entries up by reference.
        Assert.Same(standIns.Get(Fox), standIns.Get(Fox with { }));
    }
}
