/*
 * Opens the model menu over AR with forty entries and draws it compact, expanded and with each of
 * its two strips. The states run on one shared world and follow on from each other, from opening
 * the catalogue to tapping the strips' buttons.
 */
using System.Numerics;
using Quorin.Platform.Input;
using Quorin.Platform.Tests.Window;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.Window;

/// <summary>The model menu over AR holding a key of forty dogs, in one row, expanded to three, and with its type and category strips.</summary>
[Collection(WindowCollection.Name)]
[Trait(WindowCollection.Trait, WindowCollection.TraitValue)]
public sealed class ModelMenuWindowTests(RenderThread render) : IDisposable
{
    private readonly CatalogueWindowWorld world = new();

    public void Dispose() => world.Dispose();

    private void Tap(Quorin.Platform.Scenes.SceneObject target)
    {
        // Dragging and opening strips move the buttons, so the layout is brought up to date before
        // the target's rectangle is read; otherwise the tap could land on its old place.
        world.World.Engine.Services.Get<Quorin.Platform.UI.UiSystem>().ForceLayout();
        world.World.Tap(Quorin.Platform.UI.RectTransform.Of(target));
    }

    [WindowFact]
    public void The_menu_draws_its_icons_in_one_row_and_expanded_in_three()
    {
        var states = new (string Name, Action Show)[]
        {
            ("menu-compact-forty-dogs", () =>
            {
                world.Open();
                // Escape leaves the catalogue for AR. The frame between press and release lets the
                // app see the key down.
                world.World.Input.PressKey(Key.Escape);
                world.World.Frame();
                world.World.Input.ReleaseKey(Key.Escape);
                // The menu fills over several frames, so the picture waits until all 40 buttons
                // are there.
                world.World.Until(() => world.Menu.modelBtnsInfo.Count == 40, "the menu did not fill");
            }),
            ("menu-expanded-forty-dogs", () => world.World.Drag(world.Menu.aRMenuExpanderTouchArea!, new Vector2(0, 150))),
            ("menu-types-strip", () => Tap(world.Menu.typesBtn!)),
            ("menu-categories-strip", () => Tap(world.Menu.ctgBtn!)),
        };

        var shots = WindowStates.Shoot(render, world.World, "model menu window test", states, drawScene: true);

        Assert.All(shots, s => Assert.True(s.Colours >= 8, $"{s.Name} shows {s.Colours} colours"));
        WindowStates.Discard(shots);
    }
}
