/*
 * Takes the tutorial from its first step to the reward and photographs each step while it waits
 * for the user. The list of states is built from the world's walkthrough, so it grows with the
 * steps, and two of the pictures are compared to show that the dimming leaves a hole at the wanted
 * control.
 */
using Quorin.Platform.Tests.Window;
using Quorin.Platform.UI;
using Quorin.Platform.UI.Theming;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.Window;

/// <summary>Every step of the tutorial drawn at the phone's size as a user walks through it, and the reward at the end.</summary>
[Collection(WindowCollection.Name)]
[Trait(WindowCollection.Trait, WindowCollection.TraitValue)]
public sealed class TutorialWindowTests(RenderThread render) : IDisposable
{
    private readonly TutorialWorld world = new();

    public void Dispose() => world.Dispose();

    [WindowFact]
    public void Each_step_shows_its_card_over_the_view_dimmed_except_where_the_control_to_press_is()
    {
        var walkthrough = world.Walkthrough();
        var models = RectTransform.Of(TutorialWorld.Ui.modelWindowBtn!.SceneObject);
        var states = walkthrough.Select((step, i) => ("tutorial-" + step.Name, (Action)(() =>
        {
            // A state first does what the previous step asked for, which brings up its own step.
            // The picture thus shows step i before it is carried out; the first has nothing to do.
            if (i > 0)
            {
                walkthrough[i - 1].Do();
            }

            // The holes are worked out here, when the step is on screen, and not while the list is
            // built.
            world.AtStep(step.Name, step.Holes());
        }))).Append(("tutorial-Completed", () =>
        {
            // No later step carries out the last one, so this extra state does.
            walkthrough[^1].Do();
            world.AtStep("Completed");
        })).Append(("tutorial-reward", world.TapReward)).ToArray();

        var shots = WindowStates.Shoot(render, world.World, "tutorial window test", states, drawScene: true);

        Assert.All(shots, s => Assert.True(s.Colours >= 8, $"{s.Name} shows {s.Colours} colours"));
        var primary = world.World.Engine.Services.Get<Theme>().Colors.Primary;
        var open = shots.Single(s => s.Name == "tutorial-OpenModelWindow").Path;
        var dimmed = shots.Single(s => s.Name == "tutorial-ChangeSpeed").Path;
        // The same rectangle is measured twice: over 1000 pixels of the button's colour while it
        // is asked for, under 100 while another control is.
        Assert.True(PixelCheck.CountNear(open, models.ScreenRect, primary, 20) > 1000, "the Models button does not show through the hole");
        Assert.True(PixelCheck.CountNear(dimmed, models.ScreenRect, primary, 20) < 100, "the Models button is not dimmed when another control is asked for");
        WindowStates.Discard(shots);
    }
}
