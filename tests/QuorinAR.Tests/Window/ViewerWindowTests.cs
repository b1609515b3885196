/*
 * Runs the viewer in a real window with a simulated room and phone, and takes it through placing,
 * gestures, capture, the 3D view and a floor that is never found. A test prepares a ViewerWorld
 * and hands Shoot a list of steps; a step acts once, then frames are drawn until its condition
 * holds. Conditions do more than watch: many also release the pointer or move it on, because they
 * are asked repeatedly while the loop runs. The steps of a call share one engine, so each begins
 * where the last one ended.
 */
using System.Numerics;
using Quorin.Platform.Backends.Raylib;
using Quorin.Platform.Devices.Capture;
using Quorin.Platform.Hosting;
using Quorin.Platform.Rendering;
using Quorin.Platform.Tests.Window;
using Quorin.Platform.UI;
using Quorin.Platform.XR;
using QuorinAR.Tests.Support;

namespace QuorinAR.Tests.Window;

/// <summary>The viewer drawn in a window at the phone size: AR on the simulated room, and the 3D viewer.</summary>
[Collection(WindowCollection.Name)]
[Trait(WindowCollection.Trait, WindowCollection.TraitValue)]
public sealed class ViewerWindowTests(RenderThread render)
{
    private const int Width = 540;
    private const int Height = 960;

    /// <summary>A point of the window with no control over it.</summary>
    private static readonly Vector2 OpenFloor = new(150, 560);

    private static string ScreenshotPath(string name)
    {
        var folder = Environment.GetEnvironmentVariable("QUORIN_SCREENSHOTS");
        // A fresh Guid keeps temp pictures apart between runs; in a chosen folder the fixed name
        // is overwritten by the next run.
        return folder == null ? Path.Combine(Path.GetTempPath(), $"quorin-{name}-{Guid.NewGuid():N}.png") : Path.Combine(folder, name + ".png");
    }

    /// <summary>Runs the steps in a window, each drawing frames until its condition holds, and returns each step's screenshot's colour count and middle brightness.</summary>
    private Dictionary<string, (int Colours, double Middle)> Shoot(ViewerWorld viewer, params (string Name, Action Before, Func<bool> Until)[] steps) => render.Run(() =>
    {
        using var host = RaylibWindowHost.Open("viewer test", Width, Height, out var failure) ?? throw new InvalidOperationException(failure);
        var engine = viewer.World.Engine;
        // The renderer lives only as long as this call, though the engine's services go on
        // referring to it, so everything that draws belongs in the steps.
        using var scene = new RaylibSceneRenderer(engine.Log);
        engine.Services.Register<ISceneRenderer>(scene);
        // Photos and videos are read from the same renderer that draws the window. The capture is
        // registered before the recorder, which is built on it.
        var capture = new ScreenCapture(scene);
        engine.Services.Register(capture);
        engine.Services.Register(new VideoRecorder(engine, capture, viewer.World.Video, engine.Services.Get<Quorin.Platform.Audio.IMicrophone>(), engine.Log));
        var display = engine.Services.Get<UiSystem>().Display;
        (display.Width, display.Height) = (Width, Height);
        // Display, input and window must agree on the size, or a tap aimed at a control's
        // rectangle would land elsewhere.
        viewer.World.Input.ScreenSize = new Vector2(Width, Height);
        var shots = new Dictionary<string, (int, double)>();
        foreach (var (name, before, until) in steps)
        {
            before();
            var path = ScreenshotPath(name);
            var frames = new FrameLoop(engine, host) { FrameLimit = 900, Until = until, ScreenshotPath = path }.Run();
            // Reaching the limit means that the condition never stopped the loop. The last 12 log
            // messages go into the failure, as the picture alone seldom tells why.
            Assert.True(frames < 900, $"{name}: the condition did not hold in 900 frames; the log ends with:\n{string.Join("\n", viewer.World.Log.Messages.TakeLast(12))}");
            // The brightness is the mean of a 40 by 40 square in the middle of the window, from
            // (250, 460) to (290, 500).
            shots[name] = (PixelCheck.DistinctColours(path), PixelCheck.MeanBrightness(path, new Quorin.Platform.Mathematics.Rect(Width / 2 - 20, Height / 2 - 20, 40, 40)));
            if (Environment.GetEnvironmentVariable("QUORIN_SCREENSHOTS") == null)
            {
                File.Delete(path);
            }
        }

        return shots;
    });

    private static Func<bool> After(int frames)
    {
        // The count belongs to the returned function and is used up by it. After(20) answers false
        // 19 times and true from the 20th call on, so a step needs its own.
        var left = frames;
        return () => --left <= 0;
    }

    /// <summary>
    /// Only presses. The step's condition has to release the pointer, so that press and release do
    /// not fall together before a frame has seen the press.
    /// </summary>
    private static Action Tap(ViewerWorld viewer, Vector2 point)
    {
        var input = viewer.World.Input;
        return () =>
        {
            input.MoveTo(point);
            input.Press();
        };
    }

    [WindowFact]
    public void AR_finds_the_floor_places_the_model_with_its_shadow_resets_and_the_3D_viewer_orbits_and_zooms_it()
    {
        using var viewer = new ViewerWorld();
        viewer.EnterViewer();
        viewer.LookAtOpenFloor();
        viewer.ChooseAndPlaceMode();
        var input = viewer.World.Input;
        // Counts the moves of the 3D drag; it lives outside the steps because the condition is
        // asked anew after every move.
        var dragged = 0;

        var shots = Shoot(viewer,
            ("ar-finding-floor", () => { }, After(20)),
            ("ar-reticle-on-floor", () => { }, () => viewer.AR.IsInState(viewer.AR.aRModelPlacement)),
            ("ar-reticle-follows", () => viewer.Phone.LookAt(new Vector3(-1.2f, 0, 0), new Vector3(-0.9f, SimulatedRoom.FloorHeight, 1.1f)), After(10)),
            ("ar-placed", Tap(viewer, OpenFloor), () =>
            {
                // Releasing again on later checks does no harm to the step; the first release ends
                // the tap, and the rest wait for the model to be placed.
                input.Release();
                return viewer.AR.IsInARModelInteractionState();
            }),
            ("ar-placed-looked-around", () => viewer.Phone.LookAt(new Vector3(0.2f, -0.3f, -0.2f), viewer.Models.curARModelGO!.Transform.Position + new Vector3(0, 0.3f, 0)), After(60)),
            ("ar-reset-frozen", () => Tap(viewer, RectTransform.Of(viewer.Ui.resetARBtnGO!).ScreenRect.Center)(), () =>
            {
                // The tap for this step is made when the step runs, since the reset button's
                // rectangle is worth reading only once the button is on screen.
                input.Release();
                // Single also requires that exactly one object of this name exists, so a second
                // frozen picture would fail the step.
                return viewer.World.Scene.AllObjects().Single(o => o.Name == "FrozenBackground").ActiveSelf;
            }),
            ("ar-after-reset", () => { }, () => viewer.Models.curARModelGO == null && !viewer.Ui.loadingCanvas!.ActiveSelf),
            ("ar-placed-again", () => { }, () => viewer.AR.IsInState(viewer.AR.aRModelPlacement)),
            ("ar-placed-second", Tap(viewer, OpenFloor), () =>
            {
                input.Release();
                return viewer.AR.IsInARModelInteractionState();
            }),
            ("3d-orbit", viewer.Hub.SwitchTo3D, After(30)),
            ("3d-dragged", () =>
            {
                input.MoveTo(OpenFloor);
                input.Press();
            }, () =>
            {
                // Moves 12 pixels per check: after 25 checks the pointer is 300 to the right, at x
                // = 450, still inside the 540 wide window. It stays pressed until the next step.
                input.MoveTo(OpenFloor + new Vector2(++dragged * 12, 0));
                return dragged >= 25;
            }),
            ("3d-zoomed", () =>
            {
                // Ends the drag first, so that the scroll is taken as a zoom alone.
                input.Release();
                input.Scroll(4);
            }, After(10)));

        Assert.All(shots, s => Assert.True(s.Value.Colours >= 12, $"{s.Key} shows {s.Value.Colours} colours"));
        Assert.True(shots["ar-reset-frozen"].Colours >= 12, "the frozen still shows the room");
    }

    [WindowFact]
    public void The_placed_model_is_dragged_lifted_turned_scaled_walked_animated_photographed_and_filmed()
    {
        using var viewer = new ViewerWorld();
        viewer.World.Engine.Services.Get<UiSystem>().Display.Width = Width;
        viewer.World.Input.ScreenSize = new Vector2(Width, Height);
        // The list needs an entry before the viewer is entered, as this test does not go through
        // the catalogue to fill it.
        viewer.Ui.modelWindowController!.modelFilterKeys.Add(viewer.World.Add<FilterKeyBtnInfo>("FilterKey"));
        viewer.EnterViewer();
        viewer.LookAtOpenFloor();
        viewer.ChooseAndPlaceMode();
        var input = viewer.World.Input;
        // Looked up at each use, because there is no model until the second step has placed it.
        var fox = () => viewer.Models.curARModelGO!;
        var gestures = () => InteractionManager.instance!;
        Vector2 onFox = default;
        // One counter for all steps. Press sets it back to 0; a step that does not use Press must
        // reset it or reckon with the value left over.
        var step = 0;
        // Takes a function for the point, so that it is worked out when the step runs and the
        // model or button is where the user would see it.
        Action Press(Func<Vector2> at) => () =>
        {
            step = 0;
            input.MoveTo(at());
            input.Press();
        };
        // Wraps a condition so that the pointer is let go before the condition is asked.
        Func<bool> Released(Func<bool> until) => () =>
        {
            input.Release();
            return until();
        };

        var shots = Shoot(viewer,
            ("ar-reticle-on-floor", () => { }, () => viewer.AR.IsInState(viewer.AR.aRModelPlacement)),
            ("ar-placed", Tap(viewer, OpenFloor), Released(() => viewer.AR.IsInARModelInteractionState())),
            ("look-at-camera", () => fox().Transform.EulerAngles += new Vector3(0, 75, 0), After(40)),
            ("look-straight", () => gestures().ToggleLookingAtCamera(), After(40)),
            ("gesture-dragged", Press(() => onFox = viewer.ScreenOf(fox().Transform.Position + new Vector3(0, 0.15f, 0))), () =>
            {
                // Drags 4 pixels further per check, at most 80. On the check where step goes from
                // 19 to 20 the pointer is at 76 and is released; from then on the step waits until
                // the gesture has ended.
                input.MoveTo(onFox + new Vector2(Math.Min(step, 20) * 4, 0));
                return ++step >= 20 && Released(() => !gestures().positionIsBeingModified)();
            }),
            ("walk-under-way", () =>
            {
                // Tap leaves the counter alone, so it is reset here. It then counts only checks
                // made while the model walks, and the picture is taken at the 31st.
                step = 0;
                Tap(viewer, OpenFloor)();
            }, Released(() => gestures().isMoving && ++step > 30)),
            ("walk-arrived", () => { }, () => !gestures().isMoving),
            ("gesture-lifted", () =>
            {
                // Control and Alt are held before the press, so the drag counts as a lift from its
                // first movement.
                input.PressKey(Quorin.Platform.Input.Key.LeftControl);
                input.PressKey(Quorin.Platform.Input.Key.LeftAlt);
                Press(() => new Vector2(150, 700))();
            }, () =>
            {
                // Ten moves of 8 pixels take the pointer from y = 700 to 620. Pointer and keys
                // stay down for the picture.
                input.MoveTo(new Vector2(150, 700 - ++step * 8));
                return step >= 10;
            }),
            ("gesture-twisted-and-pinched", () =>
            {
                // The lift is ended completely before the next gesture, or its keys would mix with
                // Shift. The first scroll is made under Shift and turns the model.
                input.Release();
                input.ReleaseKey(Quorin.Platform.Input.Key.LeftAlt);
                input.ReleaseKey(Quorin.Platform.Input.Key.LeftControl);
                input.PressKey(Quorin.Platform.Input.Key.LeftShift);
                input.Scroll(4);
            }, () =>
            {
                input.ReleaseKey(Quorin.Platform.Input.Key.LeftShift);
                // The counter comes in at 10 from the lift. At 40, the 30th check, a scroll
                // without Shift scales the model, once the turn has had time to play out; the step
                // ends at 61.
                input.Scroll(++step == 40 ? 3 : 0);
                return step > 60;
            }),
            ("animation-playing", Press(() => RectTransform.Of(AnimationButtonsController.instance!.animBtns[0]).ScreenRect.Center), Released(() => ++step > 20)),
            ("photo-taken", Press(() => RectTransform.Of(viewer.Ui.photoBtnGO!).ScreenRect.Center), Released(() => CameraManager.instance!.lastSavedPath != null)),
            ("video-recording", Press(() => RectTransform.Of(viewer.Ui.videoBtnGO!).ScreenRect.Center), Released(() => ++step > 60)),
            ("video-saved", () =>
            {
                // The photo has already set this path, so without clearing it the condition would
                // hold before the video was saved. The second press on the button ends the
                // recording.
                CameraManager.instance!.lastSavedPath = null;
                Press(() => RectTransform.Of(viewer.Ui.videoBtnGO!).ScreenRect.Center)();
            }, Released(() => CameraManager.instance!.lastSavedPath != null)));

        Assert.All(shots, s => Assert.True(s.Value.Colours >= 12, $"{s.Key} shows {s.Value.Colours} colours"));
        var album = Directory.GetFiles(Path.Combine(viewer.World.Folder, "Pictures", CameraManager.Album)).Select(Path.GetFileName).ToArray();
        // The camera's work is checked on disk too: a photo and a video with the app's prefixes
        // must be in the album.
        Assert.Contains(album, f => f!.StartsWith(CameraManager.PhotoPrefix) && f.EndsWith(".jpg"));
        Assert.Contains(album, f => f!.StartsWith(CameraManager.VideoPrefix) && f.EndsWith(".mp4"));
        // Single makes sure that one recording led to one encoding, and the samples show that it
        // was not empty.
        Assert.True(Assert.Single(viewer.World.Video.Encodings).Samples > 0);
    }

    [WindowFact]
    public void Where_the_floor_is_withheld_the_floor_not_found_message_shows_over_the_room()
    {
        using var viewer = new ViewerWorld(ARScenario.NoFloor);
        viewer.EnterViewer();
        viewer.LookAtOpenFloor();
        viewer.ChooseAndPlaceMode();
        // The first step sets this check's timer to half a second below its threshold, so the
        // message comes up after a short wait instead of the full one.
        var check = viewer.AR.floorNotDetectedCheck!.GetComponent<FloorNotDetectedCheck>()!;

        var shots = Shoot(viewer,
            ("ar-floor-not-found", () => check.surfaceDetectionTimer = check.surfaceDetectionThreshold - 0.5f, () => check.messageWindow!.SceneObject.ActiveInHierarchy),
            ("ar-floor-not-found-shown", () => { }, After(30)));

        // Judges the second picture, taken 30 checks after the message became active, when it has
        // had time to appear fully.
        Assert.True(shots["ar-floor-not-found-shown"].Colours >= 12);
    }
}
