/*
 * Gives the window renderer a model that has a node but no mesh, then checks that the frames still
 * run, the renderer can be disposed and the failure is logged once.
 */
using System.Numerics;
using Quorin.Platform.Backends.Raylib;
using Quorin.Platform.Hosting;
using Quorin.Platform.Logging;
using Quorin.Platform.Rendering;
using ModelRoot = SharpGLTF.Schema2.ModelRoot;

namespace Quorin.Platform.Tests.Window;

[Collection(WindowCollection.Name)]
[Trait(WindowCollection.Trait, WindowCollection.TraitValue)]
public sealed class ModelLoadWindowTests(RenderThread render)
{
    [WindowFact]
    public void A_model_the_window_cannot_load_is_left_out_said_once_and_the_renderer_still_closes()
    {
        // The sink is made outside the render thread's work because its entries are read after
        // that work has ended.
        var log = new MemoryLogSink();
        render.Run(() =>
        {
            using var host = RaylibWindowHost.Open("model-load", 200, 200, out var failure) ?? throw new InvalidOperationException(failure);
            var engine = new Engine();
            engine.Log.AddSink(log);
            var scene = new RaylibSceneRenderer(engine.Log);
            engine.Services.Register<ISceneRenderer>(scene);
            var meshless = ModelRoot.CreateModel();
            meshless.UseScene("empty").CreateNode("nothing");
            var root = engine.Scenes.ActiveScene;
            root.CreateObject("Empty model").AddComponent<ModelRenderer>().Model = ModelAsset.FromGlb("empty", meshless.WriteGLB().ToArray());
            root.CreateObject("Sun").AddComponent<Light>().Transform.EulerAngles = new Vector3(50, -30, 0);
            root.CreateObject("Camera").AddComponent<Camera>().Transform.Position = new Vector3(0, 1, -3);

            // Three frames give the renderer several chances to meet the same model, so a single
            // log entry shows that the error is not repeated each frame.
            new FrameLoop(engine, host) { FrameLimit = 3 }.Run();
            // Disposal happens while the host is still open, as the host closes when this block
            // ends. An exception here would come back through Run and fail the test.
            scene.Dispose();
            return 0;
        });

        Assert.Single(log.Entries, e => e.Level == LogLevel.Error && e.Message == "The window could not load model 'empty'.");
    }
}
