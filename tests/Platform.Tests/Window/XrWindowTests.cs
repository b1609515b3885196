/*
 * Runs an augmented reality rig in a real window with scripted devices, then checks what the rig
 * tracks and how varied the last frame's colours are. The private Run method builds the engine,
 * devices and rig on the render thread, lets the test adjust them, runs the frames and hands the
 * rig back for the checks.
 */
using System.Numerics;
using Quorin.Platform.Backends.Raylib;
using Quorin.Platform.Hosting;
using Quorin.Platform.Logging;
using Quorin.Platform.XR;

namespace Quorin.Platform.Tests.Window;

[Collection(WindowCollection.Name)]
[Trait(WindowCollection.Trait, WindowCollection.TraitValue)]
public sealed class XrWindowTests(RenderThread render)
{
    private static string ScreenshotPath(string name)
    {
        // The environment variable chooses where pictures are kept, with the temporary folder as
        // the fallback; the folder is made if it does not exist.
        var folder = Environment.GetEnvironmentVariable("QUORIN_SCREENSHOTS") ?? Path.GetTempPath();
        Directory.CreateDirectory(folder);
        return Path.Combine(folder, $"{name}.png");
    }

    /// <summary>Runs a scene with the AR objects in a window with scripted devices and returns the colours counted in its last frame.</summary>
    private (int Colours, XrRig Rig) Run(string name, int frames, Action<XrRig, PlatformDevices> setUp)
    {
        var path = ScreenshotPath(name);
        return render.Run(() =>
        {
            using var host = RaylibWindowHost.Open(name, 270, 480, out var failure) ?? throw new InvalidOperationException(failure);
            var log = new Logger();
            var engine = new Engine(log);
            engine.Clock.TargetFrameRate = 60;
            var headless = Backends.Headless.HeadlessDevices.Create(270, 480, log);
            // The copy swaps in the real window and scene renderer and keeps the other headless
            // devices, so tracking and camera input stay scripted while drawing is real.
            var devices = headless with { Window = host, SceneRenderer = new RaylibSceneRenderer(log) };
            PlatformServices.Register(engine, devices);
            var rig = XrRig.Build(engine.Scenes.ActiveScene);
            // The test's changes come after the devices are registered and the rig is built, but
            // before the first frame, so the whole run sees them.
            setUp(rig, devices);
            new FrameLoop(engine, host) { FrameLimit = frames, ScreenshotPath = path }.Run();
            ((IDisposable)devices.SceneRenderer).Dispose();
            // The picture is read back on the render thread, as this calls the window library. The
            // rig is returned as it stood after the last frame.
            return (PixelCheck.DistinctColours(path), rig);
        });
    }

    [WindowFact]
    public void The_room_shows_through_the_camera_with_the_found_planes_drawn_over_it()
    {
        var (colours, rig) = Run("ar-room", 240, static (_, _) => { });
        // The comparison also fixes the order, the table before the floor. The 240 frames, four
        // seconds at the target rate, give the planes time to be found.
        Assert.Equal([PlaneClassification.Table, PlaneClassification.Floor], rig.Planes.Trackables.Select(static p => p.Classification));
        Assert.True(colours >= 20, $"the room shot holds {colours} colours");
    }

    [WindowFact]
    public void The_front_camera_films_the_simulated_face()
    {
        var (colours, rig) = Run("face", 60, static (rig, devices) =>
        {
            // The session and the camera are asked for face filming first; the scripted face then
            // sits 0.55 in front along Z with a smile and one closed eye.
            rig.Session.RequestedTrackingMode = TrackingMode.RotationOnly;
            rig.CameraManager.RequestedFacingDirection = CameraFacingDirection.User;
            var face = ((ScriptedFaces)devices.Faces).Add(new Vector3(0, 0, 0.55f));
            face[FaceBlendShape.MouthSmileLeft] = face[FaceBlendShape.MouthSmileRight] = 1f;
            face[FaceBlendShape.EyeBlinkRight] = 1f;
        });
        // One face was added, so exactly one must be tracked; a duplicate would fail as surely as
        // a missing one.
        Assert.Single(rig.Faces.Trackables);
        Assert.True(colours >= 8, $"the face shot holds {colours} colours");
    }
}
