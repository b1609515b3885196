/*
 * Renders a small scene with a sun and checks its shadows by measuring areas of a screenshot, and
 * counts how often the shadow map is drawn. Build makes the scene for all the tests, and Shoot
 * renders it on the render thread and returns the path of the picture. The measuring rectangles
 * are in picture pixels and depend on the camera, the cube and the sun set in Build, so a change
 * to any of those means working them out again.
 */
using System.Numerics;
using Quorin.Platform.Backends.Raylib;
using Quorin.Platform.Hosting;
using Quorin.Platform.Mathematics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;

namespace Quorin.Platform.Tests.Window;

/// <summary>
/// A metre cube on a floor seen from straight above, in a 200 x 200 window, under a sun 60 degrees up shining
/// towards +X (the right of the picture): its shadow reaches about 0.58 m past the cube's right side.
/// </summary>
[Collection(WindowCollection.Name)]
[Trait(WindowCollection.Trait, WindowCollection.TraitValue)]
public sealed class ShadowWindowTests(RenderThread render)
{
    // From 6 m up with a 60 degree view the floor shows 29 pixels a metre and the cube's top 35.
    private static readonly Rect InShadow = new(121, 92, 6, 16);
    /// <summary>
    /// The cube's top spans about 82 to 118 pixels across, so this area from 55 to 75 lies on the
    /// floor on the side away from the shadow.
    /// </summary>
    private static readonly Rect LitFloor = new(55, 92, 20, 16);
    private static readonly Rect CubeTop = new(90, 90, 20, 20);
    private static readonly Rect FarFloor = new(10, 10, 50, 50);
    /// <summary>
    /// The shadow ends about 1.08 m from the centre, which at 29 pixels a metre is near x = 131.
    /// These columns, 124 to 138, lie on both sides of that edge.
    /// </summary>
    private static readonly Rect ShadowEnd = new(124, 98, 14, 4);

    [WindowFact]
    public void A_cube_casts_a_dark_shadow_beside_it_with_no_acne_on_the_lit_floor_or_its_top()
    {
        var path = Shoot("shadow-cube", farCaster: false);

        var lit = PixelCheck.MeanBrightness(path, LitFloor);
        // The shadow has to be more than a fifth darker than the lit floor. The limit is relative,
        // so it does not depend on the exact brightness of the light.
        Assert.True(PixelCheck.MeanBrightness(path, InShadow) < lit * 0.8, $"the shadow is {PixelCheck.MeanBrightness(path, InShadow):F0} against {lit:F0} lit");
        // The expected colour is the area's own mean, so this tests evenness: all 2500 pixels must
        // lie within 4 of it in each channel. Stripes or specks of false shadow would break the
        // count.
        Assert.Equal(Pixels(FarFloor), PixelCheck.CountNear(path, FarFloor, Sample(path, FarFloor), tolerance: 4));
        Assert.Equal(Pixels(CubeTop), PixelCheck.CountNear(path, CubeTop, Sample(path, CubeTop), tolerance: 4));
    }

    [WindowFact]
    public void A_coarse_map_fades_the_shadows_edge_over_its_texels_instead_of_stepping()
    {
        // A second cube 40 m away stretches the 256 texel map to 16 cm texels, five pixels here: the filtered
        // comparison fades across them.
        var path = Shoot("shadow-soft-edge", farCaster: true);

        // A hard edge would give about two levels, one dark and one lit; four or more need columns
        // of in-between brightness.
        Assert.True(Levels(path, ShadowEnd) >= 4, $"the shadow's end shows {Levels(path, ShadowEnd)} brightness levels");
    }

    [WindowFact]
    public void The_shadow_map_is_drawn_again_only_when_a_caster_or_the_light_moved()
    {
        var drawn = render.Run(() =>
        {
            using var host = RaylibWindowHost.Open("shadow-kept", 200, 200, out var failure) ?? throw new InvalidOperationException(failure);
            var engine = new Engine();
            using var scene = new RaylibSceneRenderer(engine.Log);
            engine.Services.Register<ISceneRenderer>(scene);
            var (cube, sun) = Build(engine, farCaster: false);
            // A second camera sees the same casters in the same frames.
            var side = engine.Scenes.ActiveScene.CreateObject("Side camera").AddComponent<Camera>();
            side.Transform.Position = new Vector3(0, 1, -5);
            // The side camera has its own target and a different depth, so it adds a second view
            // to the frames without replacing the main picture.
            side.Depth = 1;
            side.TargetTexture = new RenderTexture(100, 100);

            var counts = new List<int>();
            void Frames(int count)
            {
                new FrameLoop(engine, host) { FrameLimit = count }.Run();
                // The renderer's counter runs on across loops, so the list holds running totals
                // and not the draws of each batch.
                counts.Add(scene.ShadowMapsDrawn);
            }

            Frames(5);
            // One move is followed by three frames seen by two cameras, yet the total may rise by
            // only one. The same holds for the turn of the sun below.
            cube.Transform.Position += new Vector3(0.3f, 0, 0);
            Frames(3);
            sun.Transform.EulerAngles = new Vector3(50, 90, 0);
            Frames(3);
            return counts;
        });

        Assert.Equal([1, 2, 3], drawn);
    }

    private string Shoot(string name, bool farCaster)
    {
        // Pictures go to the folder named by the environment variable, or to the temporary folder
        // without it. The file name is fixed for each test, so a later run writes to the same
        // path.
        var folder = Environment.GetEnvironmentVariable("QUORIN_SCREENSHOTS") ?? Path.GetTempPath();
        Directory.CreateDirectory(folder);
        var path = Path.Combine(folder, $"{name}.png");
        render.Run(() =>
        {
            using var host = RaylibWindowHost.Open(name, 200, 200, out var failure) ?? throw new InvalidOperationException(failure);
            var engine = new Engine();
            // The map is kept this small so that its texels grow to several pixels once the far
            // cube is added.
            using var scene = new RaylibSceneRenderer(engine.Log) { ShadowMapSize = 256 };
            engine.Services.Register<ISceneRenderer>(scene);
            Build(engine, farCaster);
            new FrameLoop(engine, host) { FrameLimit = 3, ScreenshotPath = path }.Run();
            return 0;
        });
        return path;
    }

    private static (SceneObject Cube, SceneObject Sun) Build(Engine engine, bool farCaster)
    {
        var root = engine.Scenes.ActiveScene;
        var floor = root.CreateObject("Floor");
        floor.Transform.LocalScale = new Vector3(100, 1, 100);
        var floorLook = floor.AddComponent<ShapeRenderer>();
        floorLook.Shape = PrimitiveShape.Plane;
        // The floor receives shadows but is no caster itself, which leaves the cubes as the only
        // casters in the scene.
        floorLook.CastShadows = false;
        var cube = root.CreateObject("Cube");
        cube.AddComponent<ShapeRenderer>();
        // A cube one metre high has its centre half a metre up, so it stands exactly on the floor.
        cube.Transform.Position = new Vector3(0, 0.5f, 0);
        if (farCaster)
        {
            root.CreateObject("Far cube").AddComponent<ShapeRenderer>().Transform.Position = new Vector3(-40, 0.5f, 0);
        }

        var sun = root.CreateObject("Sun");
        // A pitch of 60 degrees gives a one metre cube a shadow of 1 / tan 60, about 0.58 m, and
        // the yaw of 90 degrees sends it towards +X. The rectangles above rely on both angles.
        sun.Transform.EulerAngles = new Vector3(60, 90, 0);
        sun.AddComponent<Light>().ShadowStrength = 1f;
        var camera = root.CreateObject("Camera").AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0, 6, 0);
        camera.Transform.EulerAngles = new Vector3(90, 0, 0);
        return (cube, sun);
    }

    private static int Pixels(Rect area) => (int)(area.Width * area.Height);

    private static Color Sample(string path, Rect area)
    {
        // The mean runs from 0 to 255 and the colour takes 0 to 1. The three channels share one
        // value, so comparing with it suits only areas that are close to grey.
        var grey = (float)(PixelCheck.MeanBrightness(path, area) / 255.0);
        return new Color(grey, grey, grey);
    }

    /// <summary>How many brightness levels, a few apart, the area holds.</summary>
    private static int Levels(string path, Rect area)
    {
        var levels = new HashSet<int>();
        for (var x = (int)area.X; x < area.X + area.Width; x++)
        {
            // Averages one pixel column at a time and drops the fraction after dividing by 6.
            // Means of 100, 103 and 107 give 16, 17 and 17, so small noise seldom adds a level.
            levels.Add((int)(PixelCheck.MeanBrightness(path, new Rect(x, area.Y, 1, area.Height)) / 6));
        }

        return levels.Count;
    }
}
