/*
 * Draws a puppet into a texture three times, with its jaw shut, open and shut again, and compares
 * the pixels. The work runs on the shared render thread, and plain byte arrays and a counter come
 * back for the checks.
 */
using System.Numerics;
using Quorin.Platform.Animation;
using Quorin.Platform.Backends.Raylib;
using Quorin.Platform.Hosting;
using Quorin.Platform.Rendering;
using Quorin.Platform.Tests.Rendering;

namespace Quorin.Platform.Tests.Window;

[Collection(WindowCollection.Name)]
[Trait(WindowCollection.Trait, WindowCollection.TraitValue)]
public sealed class BlendShapeWindowTests(RenderThread render)
{
    [WindowFact]
    public void A_puppet_with_its_jaw_open_draws_differently_from_closed_and_its_vertices_are_uploaded_once_per_change()
    {
        var (closed, open, closedAgain, uploads) = render.Run(() =>
        {
            using var host = RaylibWindowHost.Open("blend shapes", 200, 200, out var failure) ?? throw new InvalidOperationException(failure);
            var engine = new Engine();
            using var scene = new RaylibSceneRenderer(engine.Log);
            engine.Services.Register<ISceneRenderer>(scene);
            var puppet = engine.Instantiate(StandInPuppet.Template(engine));
            puppet.Transform.EulerAngles = new Vector3(0, 180, 0);
            // The idle clip would turn the head between shots.
            puppet.GetComponent<Animator>()!.Enabled = false;
            // The sun and the camera stay put across the shots, so the jaw weight is the only
            // thing the test changes between pictures.
            engine.Scenes.ActiveScene.CreateObject("Sun").AddComponent<Light>().Transform.EulerAngles = new Vector3(30, 20, 0);
            var camera = engine.Scenes.ActiveScene.CreateObject("Front").AddComponent<Camera>();
            camera.Transform.Position = new Vector3(0, 0.7f, -1.8f);
            camera.TargetTexture = new RenderTexture(200, 200);
            var renderer = puppet.GetComponentInChildren<ModelRenderer>()!;
            var jaw = renderer.GetBlendShapeIndex("jawOpen");
            byte[] Shot()
            {
                // A fresh loop runs three more frames on the same engine and host. The pixels are
                // copied to an array, so a later shot cannot change an earlier result.
                new FrameLoop(engine, host) { FrameLimit = 3 }.Run();
                return camera.TargetTexture!.Texture.Pixels.ToArray();
            }

            var first = Shot();
            renderer.SetBlendShapeWeight(jaw, 100);
            var second = Shot();
            renderer.SetBlendShapeWeight(jaw, 0);
            // Tuple items are evaluated from left to right, so the upload count is read after the
            // third shot has been drawn.
            return (first, second, Shot(), scene.BlendShapeUploads);
        });

        // The pixels have four bytes each, and the red and green differences are added. A change
        // from 200 to 180 in red and 100 to 85 in green gives 35, which is over 30 and counts.
        var changed = Enumerable.Range(0, closed.Length / 4).Count(p => Math.Abs(closed[p * 4] - open[p * 4]) + Math.Abs(closed[p * 4 + 1] - open[p * 4 + 1]) > 30);
        Assert.True(changed > 100, $"{changed} pixels changed");
        Assert.Equal(closed, closedAgain);
        // The weight changes twice over nine frames, so two uploads mean that frames with an
        // unchanged weight send nothing.
        Assert.Equal(2, uploads);
    }
}
