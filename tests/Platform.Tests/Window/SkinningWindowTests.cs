/*
 * Checks skinned drawing through the real window renderer: how often poses are computed when
 * several cameras share a frame, and whether a bone turned by hand shows up and can be undone.
 * Both tests load a generated animated model from an in-memory bundle, place it on a layer and
 * film it into textures. Rendering and reading back happen on the render thread, and the
 * assertions use the copied bytes and counts.
 */
using System.Numerics;
using Quorin.Platform.Animation;
using Quorin.Platform.Backends.Raylib;
using Quorin.Platform.Bundles;
using Quorin.Platform.Hosting;
using Quorin.Platform.Physics;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Seed;

namespace Quorin.Platform.Tests.Window;

[Collection(WindowCollection.Name)]
[Trait(WindowCollection.Trait, WindowCollection.TraitValue)]
public sealed class SkinningWindowTests(RenderThread render)
{
    /// <summary>
    /// These numbers are layers: Place puts them on the nodes, and the camera masks pick them out.
    /// </summary>
    private const int Walking = 0;
    private const int Slower = 1;

    /// <summary>
    /// A walking model and a copy of it walking at half the speed, which shares its meshes: the first camera sees the
    /// first alone, the second both, the third the first alone again, each through the shadow and the main pass.
    /// </summary>
    [WindowFact]
    public void A_model_drawn_by_several_cameras_in_both_passes_is_skinned_once_a_frame_and_shows_one_pose()
    {
        const int counted = 10;
        var (first, last, skinned) = render.Run(() =>
        {
            using var host = RaylibWindowHost.Open("skinning", 200, 200, out var failure) ?? throw new InvalidOperationException(failure);
            var engine = new Engine();
            using var scene = new RaylibSceneRenderer(engine.Log);
            engine.Services.Register<ISceneRenderer>(scene);
            var template = StandInTemplate(engine);
            // The two copies walk at different speeds so that their poses drift apart; with equal
            // poses, mixing them up would not show in the pictures.
            Walk(Place(engine.Instantiate(template), Walking), speed: 1f);
            Walk(Place(engine.Instantiate(template), Slower), speed: 0.5f);
            engine.Scenes.ActiveScene.CreateObject("Sun").AddComponent<Light>().Transform.EulerAngles = new Vector3(50, -30, 0);
            var before = AddCamera(engine, "Before", 0, LayerMask.Of(Walking), new RenderTexture(200, 200));
            // The depths 0, 1 and 2 put this camera between the two that film the first model
            // alone. Without a texture of its own it draws to the window.
            AddCamera(engine, "Both", 1, LayerMask.Everything, null);
            var after = AddCamera(engine, "After", 2, LayerMask.Of(Walking), new RenderTexture(200, 200));

            // The first 20 frames get the walks under way, and their skinning is subtracted from
            // the total so that only the ten counted frames matter.
            new FrameLoop(engine, host) { FrameLimit = 20 }.Run();
            var skinnedBefore = scene.PosesSkinned;
            new FrameLoop(engine, host) { FrameLimit = counted }.Run();
            return (before.TargetTexture!.Texture.Pixels.ToArray(), after.TargetTexture!.Texture.Pixels.ToArray(), scene.PosesSkinned - skinnedBefore);
        });

        // Each copy is drawn five times a frame; it is skinned at most once, when its pose moved on.
        Assert.InRange(skinned, 1, 2 * counted);
        // Both pictures come from the same last frame and the same viewpoint. They would differ if
        // drawing the slower copy in between left its pose in the shared meshes.
        Assert.Equal(first, last);
    }

    [WindowFact]
    public void A_turned_head_bone_is_drawn_turned_over_the_clip_and_a_turn_taken_off_draws_the_pose_again()
    {
        var (straight, turned, straightAgain) = render.Run(() =>
        {
            using var host = RaylibWindowHost.Open("skinning", 200, 200, out var failure) ?? throw new InvalidOperationException(failure);
            var engine = new Engine();
            using var scene = new RaylibSceneRenderer(engine.Log);
            engine.Services.Register<ISceneRenderer>(scene);
            var model = Place(engine.Instantiate(StandInTemplate(engine)), Walking);
            // This replaces the half turn given by Place with a quarter turn, so the camera sees
            // the model from the side.
            model.Transform.EulerAngles = new Vector3(0, 90, 0);
            // With the animator at speed 0 the clip stands still, so a difference between shots
            // can come only from the bone.
            model.GetComponent<Animator>()!.Speed = 0;
            engine.Scenes.ActiveScene.CreateObject("Sun").AddComponent<Light>().Transform.EulerAngles = new Vector3(50, -30, 0);
            var camera = AddCamera(engine, "Side", 0, LayerMask.Everything, new RenderTexture(200, 200));
            var renderer = model.GetComponentInChildren<ModelRenderer>()!;
            byte[] Shot()
            {
                new FrameLoop(engine, host) { FrameLimit = 3 }.Run();
                return camera.TargetTexture!.Texture.Pixels.ToArray();
            }

            var first = Shot();
            // The turn is 1.2 radians, about 69 degrees, around the vertical axis, large enough to
            // change the picture clearly.
            renderer.TurnBone("Head", Quaternion.CreateFromAxisAngle(Vector3.UnitY, 1.2f));
            var second = Shot();
            // The identity rotation takes the extra turn off, after which the picture must match
            // the first one byte for byte.
            renderer.TurnBone("Head", Quaternion.Identity);
            return (first, second, Shot());
        });

        Assert.NotEqual(straight, turned);
        Assert.Equal(straight, straightAgain);
    }

    private static SceneObject StandInTemplate(Engine engine)
    {
        var bundles = new AssetBundles(BundleTypes.WithPlatformComponents(), engine.Log, engine);
        // The record type is added to the bundle's types before loading, since the generated
        // bundle is read back using them.
        StandInModelRecord.Register(bundles.Types);
        var bundle = StandInBundleGenerator.Generate([new StandInModel("T-Rex", "Dinosaurs", "Realistic", [new("rex_0", "Green")], ["Idle", "Walk"], [])])[0];
        // Single throws unless the bundle holds exactly one scene object, so a change in what the
        // generator writes fails here and not later in a picture.
        return bundles.LoadFromMemory(bundle.Bytes)!.LoadAllAssets<SceneObject>().Single();
    }

    private static void Walk(SceneObject model, float speed)
    {
        var animator = model.GetComponent<Animator>()!;
        animator.Speed = speed;
        animator.SetTrigger("Animation_1");
    }

    private static SceneObject Place(SceneObject model, int layer)
    {
        model.Transform.EulerAngles = new Vector3(0, 180, 0);
        // The layer goes on the whole tree because the renderer sits on a child of the model;
        // marking the root alone would leave that child on its old layer.
        foreach (var node in model.SelfAndDescendants())
        {
            node.Layer = layer;
        }

        return model;
    }

    private static Camera AddCamera(Engine engine, string name, int depth, int mask, RenderTexture? target)
    {
        var camera = engine.Scenes.ActiveScene.CreateObject(name).AddComponent<Camera>();
        // The position and tilt are the same for each camera, which is what lets their pictures be
        // compared byte for byte.
        camera.Transform.Position = new Vector3(0, 1, -3);
        camera.Transform.EulerAngles = new Vector3(10, 0, 0);
        camera.Depth = depth;
        camera.CullingMask = mask;
        camera.TargetTexture = target;
        return camera;
    }
}
