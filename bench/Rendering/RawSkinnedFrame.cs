/*
 * Draws a fixed number of animated models and a floor through direct Raylib calls. The constructor
 * opens the window first, because loading needs its graphics context, then writes each asset to a
 * temporary file and loads the model and its animations from there. Frame poses and draws the
 * models and advances one shared counter. Dispose unloads models and animations while the window
 * is still open, then closes it.
 */
using System.Numerics;
using Quorin.Platform.Rendering;
using Raylib_cs;

namespace Quorin.Bench.Rendering;

/// <summary>
/// The baseline of the frame benchmarks: a plain Raylib-cs program drawing the same stand-in models, walking, on a
/// floor, with Raylib's own skinning and its unlit default shader, and no shadows.
/// </summary>
public sealed unsafe class RawSkinnedFrame : IDisposable
{
    /// <summary>
    /// The animations pointer is held as nint because C# allows no pointer type as a type argument.
    /// </summary>
    private readonly List<(Model Model, nint Animations, int Count, int Walk)> kinds = [];
    private readonly Model floor;
    private readonly int count;
    private readonly Camera3D camera;
    private int frame;

    public RawSkinnedFrame(IReadOnlyList<ModelAsset> assets, int count, Camera3D camera)
    {
        this.count = count;
        this.camera = camera;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.InitWindow(1280, 720, "raw skinned frame");
        var folder = Directory.CreateTempSubdirectory("raw-frame").FullName;
        foreach (var asset in assets)
        {
            var path = Path.Combine(folder, asset.Name + ".glb");
            File.WriteAllBytes(path, asset.Glb);
            var animationCount = 0;
            var animations = Raylib.LoadModelAnimations(path, ref animationCount);
            // Math.Min picks index 1 when there are two or more animations, and index 0 when there
            // is just one.
            kinds.Add((Raylib.LoadModel(path), (nint)animations, animationCount, Math.Min(1, animationCount - 1)));
        }

        floor = Raylib.LoadModelFromMesh(Raylib.GenMeshPlane(14, 14, 1, 1));
    }

    public void Frame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Color.DarkBlue);
        Raylib.BeginMode3D(camera);
        Raylib.DrawModel(floor, Vector3.Zero, 1, Color.LightGray);
        for (var i = 0; i < count; i++)
        {
            var (model, animations, _, walk) = kinds[i % kinds.Count];
            var animation = ((ModelAnimation*)animations)[walk];
            // Instances of a kind share one Model, so the pose is set right before each draw. At
            // frame 10, model 3 shows pose 31, wrapped at the animation's length.
            Raylib.UpdateModelAnimation(model, animation, (frame + i * 7) % animation.FrameCount);
            var place = SkinnedScene.PlaceOf(i, count);
            // Z is negated to match the camera, which SkinnedFrameBenchmarks mirrors the same way.
            Raylib.DrawModelEx(model, place with { Z = -place.Z }, Vector3.UnitY, 0, Vector3.One, Color.White);
        }

        Raylib.EndMode3D();
        Raylib.EndDrawing();
        frame++;
    }

    public void Dispose()
    {
        foreach (var (model, animations, animationCount, _) in kinds)
        {
            Raylib.UnloadModelAnimations((ModelAnimation*)animations, animationCount);
            Raylib.UnloadModel(model);
        }

        Raylib.UnloadModel(floor);
        Raylib.CloseWindow();
    }
}
