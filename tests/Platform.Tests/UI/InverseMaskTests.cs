/*
 * Checks that an InverseMask draws its backdrop as a layer with the hole erased, and that clicks
 * reach the button below only while it is listed as a hole.
 */
using Quorin.Platform.Mathematics;
using System.Numerics;
using Quorin.Platform.Rendering;
using Quorin.Platform.UI;

namespace Quorin.Platform.Tests.UI;

public sealed class InverseMaskTests
{
    [Fact]
    public void The_backdrop_is_drawn_in_a_layer_with_its_holes_erased_and_taps_pass_through_the_holes()
    {
        var bed = new UiTestBed();
        var clicks = 0;
        var target = Ui.CreateButton(bed.Root, "Highlighted", "", new Vector2(200, 100), () => clicks++);
        var backdrop = Ui.CreateRect(bed.Root, "Backdrop", Vector2.Zero);
        backdrop.Stretch();
        var mask = backdrop.SceneObject.AddComponent<InverseMask>();
        mask.Color = new Color(0, 0, 0, 0.45f);
        mask.Holes.Add(target.Graphic());

        bed.Step();
        // Kinds before the first layer are skipped, so the check does not depend on what is drawn
        // earlier.
        var calls = bed.Renderer.Calls.Select(c => c.Kind).SkipWhile(k => k != "layer").Take(6);
        Assert.Equal(["layer", "fill", "Erase", "fill", "Alpha", "end layer"], calls);

        bed.Click(target.Graphic());
        Assert.Equal(1, clicks);

        // Without a hole the backdrop takes the click, so the count stays at 1.
        mask.Holes.Clear();
        bed.Click(target.Graphic());
        Assert.Equal(1, clicks);
    }
}
