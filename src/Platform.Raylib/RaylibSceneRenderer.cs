using Quorin.Platform.Mathematics;
using System.Numerics;
using System.Security.Cryptography;
using Quorin.Platform.Logging;
using Quorin.Platform.Rendering;
using Raylib_cs;
using Material = Quorin.Platform.Rendering.Material;
using PlatformColor = Quorin.Platform.Mathematics.Color;
using PlatformTexture = Quorin.Platform.Rendering.Texture2D;
using RaylibApi = Raylib_cs.Raylib;

namespace Quorin.Platform.Backends.Raylib;

/// <summary>
/// Draws cameras' views with Raylib: a lit shader with a shadow map from the main light, skinned glTF models,
/// shapes, particles, camera-feed backgrounds and render textures. The engine's +Z-forward world is mirrored
/// into Raylib's right-handed one by flipping Z.
/// </summary>
public sealed unsafe class RaylibSceneRenderer : ISceneRenderer, IDisposable
{
    private const int ShadowMapSize = 2048;
    private const double ShadowNear = 0.01;
    private const double ShadowFar = 1000;
    private const int CullFront = 0;
    private const int CullBack = 1;
    private static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1, 1, -1);

    private readonly Logger log;
    private readonly RaylibTextureCache textures = new();
    private readonly Dictionary<ModelAsset, GpuModel> models = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<PrimitiveShape, Model> shapes = [];
    private readonly Dictionary<RenderTexture, RenderTexture2D> targets = new(ReferenceEqualityComparer.Instance);
    private readonly string cacheFolder = Path.Combine(Path.GetTempPath(), "quorin-models");
    private Shader lit;
    private Shader depth;
    private RenderTexture2D shadowMap;
    private Matrix4x4 lightViewProjection = Matrix4x4.Identity;
    private bool shadowsThisFrame;
    private readonly Dictionary<string, int> locations = [];

    public RaylibSceneRenderer(Logger log)
    {
        this.log = log;
        lit = RaylibApi.LoadShaderFromMemory(LitShaderSource.Vertex, LitShaderSource.Fragment);
        depth = RaylibApi.LoadShaderFromMemory(LitShaderSource.Vertex, LitShaderSource.DepthFragment);
        shadowMap = RaylibApi.LoadRenderTexture(ShadowMapSize, ShadowMapSize);
    }

    /// <summary>Turns the shadow pass off everywhere, for comparison runs.</summary>
    public bool ShadowsEnabled { get; set; } = true;

    public void Render(SceneView view, IRenderer frame)
    {
        var camera = view.Camera;
        var light = view.MainLight;
        shadowsThisFrame = ShadowsEnabled && light is { Shadows: not LightShadows.None } && (view.Models.Any(static m => m.CastShadows) || view.Shapes.Any(static s => s.CastShadows));
        if (shadowsThisFrame)
        {
            RenderShadowMap(view, light!);
        }

        var target = camera.TargetTexture is { } rt ? Target(rt) : (RenderTexture2D?)null;
        if (target is { } t)
        {
            RaylibApi.BeginTextureMode(t);
        }

        switch (camera.ClearFlags)
        {
            case CameraClearFlags.SolidColor:
                RaylibApi.ClearBackground(camera.BackgroundColor.ToRaylib());
                break;
            case CameraClearFlags.Texture when camera.BackgroundTexture is { } feed:
                // Clearing first also empties the depth buffer, which the picture alone would leave as it was.
                RaylibApi.ClearBackground(camera.BackgroundColor.ToRaylib());
                var gpu = textures.Get(feed);
                RaylibApi.DrawTexturePro(gpu, new Rectangle(0, 0, feed.Width, feed.Height), new Rectangle(0, 0, view.Width, view.Height), Vector2.Zero, 0, Raylib_cs.Color.White);
                break;
        }

        SetLight(light);
        Rlgl.SetClipPlanes(camera.NearClip, camera.FarClip);
        RaylibApi.BeginMode3D(ToCamera(camera));
        Rlgl.DisableBackfaceCulling();
        BindShadowMap();
        DrawAll(view, lit, forShadow: false);
        DrawParticles(view);
        Rlgl.EnableBackfaceCulling();
        RaylibApi.EndMode3D();

        if (target is { } done)
        {
            RaylibApi.EndTextureMode();
            ReadBack(done, camera.TargetTexture!);
        }
    }

    public PlatformTexture Capture(Rect? area = null)
    {
        // What is still batched would be missing from the picture.
        Rlgl.DrawRenderBatchActive();
        var image = RaylibApi.LoadImageFromScreen();
        try
        {
            if (area is { } rect)
            {
                RaylibApi.ImageCrop(ref image, rect.Intersect(new Rect(0, 0, image.Width, image.Height)).ToRaylib());
            }

            RaylibApi.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var pixels = new byte[image.Width * image.Height * 4];
            new ReadOnlySpan<byte>(image.Data, pixels.Length).CopyTo(pixels);
            return new PlatformTexture(Math.Max(image.Width, 1), Math.Max(image.Height, 1), pixels) { Name = "Capture" };
        }
        finally
        {
            RaylibApi.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        foreach (var model in models.Values)
        {
            RaylibApi.UnloadModelAnimations(model.Animations, model.AnimationCount);
            RaylibApi.UnloadModel(model.Model);
        }

        foreach (var shape in shapes.Values)
        {
            RaylibApi.UnloadModel(shape);
        }

        foreach (var target in targets.Values)
        {
            RaylibApi.UnloadRenderTexture(target);
        }

        RaylibApi.UnloadRenderTexture(shadowMap);
        RaylibApi.UnloadShader(lit);
        RaylibApi.UnloadShader(depth);
        textures.Dispose();
    }

    private void RenderShadowMap(SceneView view, Light light)
    {
        var focus = view.Models.Select(static m => m.Transform.Position).DefaultIfEmpty(view.Camera.Transform.Position + view.Camera.Transform.Forward * 3).Aggregate(Vector3.Zero, static (a, b) => a + b)
                    / Math.Max(view.Models.Count, 1);
        var direction = Vector3.Normalize(light.Transform.Forward);
        var eye = focus - direction * 20f;
        var up = MathF.Abs(direction.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var lightCamera = new Camera3D(Flip(eye), Flip(focus), Flip(up), 12f, CameraProjection.Orthographic);
        RaylibApi.BeginTextureMode(shadowMap);
        RaylibApi.ClearBackground(Raylib_cs.Color.White);
        Rlgl.SetClipPlanes(ShadowNear, ShadowFar);
        RaylibApi.BeginMode3D(lightCamera);
        lightViewProjection = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        Rlgl.DisableBackfaceCulling();
        DrawAll(view, depth, forShadow: true);
        Rlgl.EnableBackfaceCulling();
        RaylibApi.EndMode3D();
        RaylibApi.EndTextureMode();
    }

    private void DrawAll(SceneView view, Shader shader, bool forShadow)
    {
        foreach (var shape in view.Shapes)
        {
            if (forShadow && (!shape.CastShadows || shape.SharedMaterial.Shader == Shaders.ShadowOnly))
            {
                continue;
            }

            var model = Shape(shape.Shape);
            if (!forShadow && shape.SharedMaterial.MainTexture == null)
            {
                // The shape's mesh is shared: without this it would keep the texture of the last shape drawn with one.
                ClearAlbedo(model);
            }

            Draw(model, shape.Transform.LocalToWorldMatrix, shader, shape.SharedMaterial, shape.ReceiveShadows, forShadow, cullBackFaces: false);
        }

        foreach (var renderer in view.Models)
        {
            if (forShadow && !renderer.CastShadows)
            {
                continue;
            }

            var gpu = Gpu(renderer.Model!);
            if (gpu == null)
            {
                continue;
            }

            if (renderer.DominantClip is { } clip && gpu.Find(clip.Clip) is { } animation && animation.FrameCount > 0)
            {
                var length = renderer.Model!.FindClip(clip.Clip)?.Length ?? 1f;
                var frameIndex = (int)(clip.Time / MathF.Max(length, 1e-3f) * animation.FrameCount);
                RaylibApi.UpdateModelAnimation(gpu.Model, animation, Math.Clamp(frameIndex, 0, animation.FrameCount - 1));
            }

            Draw(gpu.Model, renderer.Transform.LocalToWorldMatrix, shader, renderer.SharedMaterials.FirstOrDefault(), renderer.ReceiveShadows, forShadow, cullBackFaces: !renderer.Model!.DoubleSided);
        }
    }

    private void Draw(Model model, Matrix4x4 world, Shader shader, Material? material, bool receiveShadows, bool forShadow, bool cullBackFaces)
    {
        var placed = world * FlipZ;
        model.Transform = Matrix4x4.Transpose(placed);
        var tint = Raylib_cs.Color.White;
        if (!forShadow)
        {
            var mode = material?.Shader switch { Shaders.Unlit => 1, Shaders.ShadowOnly => 2, _ => 0 };
            SetInt(shader, "mode", mode);
            SetVector(shader, "emission", material?.EmissionColor ?? PlatformColor.Black);
            SetFloat(shader, "dissolve", material?.GetFloat(Material.DissolveProperty) ?? 0f);
            SetFloat(shader, "shadowStrength", shadowsThisFrame && receiveShadows ? currentShadowStrength : 0f);
            tint = (material?.Color ?? PlatformColor.White).ToRaylib();
        }

        for (var i = 0; i < model.MaterialCount; i++)
        {
            model.Materials[i].Shader = shader;
            if (!forShadow && material?.MainTexture is { } texture)
            {
                model.Materials[i].Maps[(int)MaterialMapIndex.Albedo].Texture = textures.Get(texture);
            }
        }

        if (!cullBackFaces)
        {
            RaylibApi.DrawModel(model, Vector3.Zero, 1f, tint);
            return;
        }

        // A mirroring placement turns the winding around, so the faces Raylib takes for its front ones are the backs.
        Rlgl.SetCullFace(placed.GetDeterminant() < 0 ? CullFront : CullBack);
        Rlgl.EnableBackfaceCulling();
        RaylibApi.DrawModel(model, Vector3.Zero, 1f, tint);
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetCullFace(CullBack);
    }

    private float currentShadowStrength;

    private static void ClearAlbedo(Model model)
    {
        var white = new Raylib_cs.Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        for (var i = 0; i < model.MaterialCount; i++)
        {
            model.Materials[i].Maps[(int)MaterialMapIndex.Albedo].Texture = white;
        }
    }

    private void SetLight(Light? light)
    {
        var direction = light != null ? Flip(light.Transform.Forward) : new Vector3(0, -1, 0);
        var colour = light != null ? light.Color : PlatformColor.Black;
        var intensity = light?.Intensity ?? 0f;
        currentShadowStrength = light?.ShadowStrength ?? 0f;
        SetVector3(lit, "lightDir", direction);
        SetVector(lit, "lightColor", new PlatformColor(colour.R * intensity, colour.G * intensity, colour.B * intensity));
        SetVector(lit, "ambient", light?.Ambient ?? new PlatformColor(0.8f, 0.8f, 0.8f));
        var location = Location(lit, "lightVP");
        RaylibApi.SetShaderValueMatrix(lit, location, lightViewProjection);
    }

    private void BindShadowMap()
    {
        const int slot = 10;
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(shadowMap.Texture.Id);
        SetInt(lit, "shadowMap", slot);
        Rlgl.ActiveTextureSlot(0);
    }

    private void DrawParticles(SceneView view)
    {
        foreach (var emitter in view.Particles)
        {
            foreach (var particle in emitter.Particles)
            {
                RaylibApi.DrawCube(Flip(particle.Position), particle.Size, particle.Size, particle.Size, emitter.ColorOf(particle).ToRaylib());
            }
        }
    }

    private Model Shape(PrimitiveShape shape)
    {
        if (!shapes.TryGetValue(shape, out var model))
        {
            var mesh = shape switch
            {
                PrimitiveShape.Sphere => RaylibApi.GenMeshSphere(0.5f, 16, 24),
                PrimitiveShape.Cylinder => RaylibApi.GenMeshCylinder(0.5f, 1f, 24),
                PrimitiveShape.Plane => RaylibApi.GenMeshPlane(1, 1, 1, 1),
                PrimitiveShape.Quad => QuadMesh(),
                _ => RaylibApi.GenMeshCube(1, 1, 1),
            };
            model = RaylibApi.LoadModelFromMesh(mesh);
            shapes[shape] = model;
        }

        return model;
    }

    /// <summary>A unit quad facing -Z in the engine's world (+Z in Raylib's), its picture upright and reading left to right.</summary>
    private static Mesh QuadMesh()
    {
        var mesh = new Mesh(4, 2);
        mesh.AllocVertices();
        mesh.AllocTexCoords();
        mesh.AllocNormals();
        mesh.AllocIndices();
        Vector3[] corners = [new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0)];
        Vector2[] uvs = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];
        corners.CopyTo(mesh.VerticesAs<Vector3>());
        uvs.CopyTo(mesh.TexCoordsAs<Vector2>());
        mesh.NormalsAs<Vector3>().Fill(Vector3.UnitZ);
        ushort[] indices = [0, 1, 2, 0, 2, 3];
        indices.CopyTo(mesh.IndicesAs<ushort>());
        RaylibApi.UploadMesh(ref mesh, false);
        return mesh;
    }

    private GpuModel? Gpu(ModelAsset asset)
    {
        if (models.TryGetValue(asset, out var gpu))
        {
            return gpu;
        }

        Directory.CreateDirectory(cacheFolder);
        var path = Path.Combine(cacheFolder, Convert.ToHexString(SHA256.HashData(asset.Glb))[..24] + ".glb");
        if (!File.Exists(path))
        {
            File.WriteAllBytes(path + ".tmp", asset.Glb);
            File.Move(path + ".tmp", path, overwrite: true);
        }

        var model = RaylibApi.LoadModel(path);
        if (model.MeshCount == 0)
        {
            log.Error($"The window could not load model '{asset.Name}'.");
            models[asset] = null!;
            return null;
        }

        var count = 0;
        var animations = RaylibApi.LoadModelAnimations(path, ref count);
        gpu = new GpuModel(model, animations, count);
        models[asset] = gpu;
        return gpu;
    }

    private RenderTexture2D Target(RenderTexture texture)
    {
        if (!targets.TryGetValue(texture, out var target))
        {
            target = RaylibApi.LoadRenderTexture(texture.Width, texture.Height);
            targets[texture] = target;
        }

        return target;
    }

    private static void ReadBack(RenderTexture2D target, RenderTexture texture)
    {
        var image = RaylibApi.LoadImageFromTexture(target.Texture);
        try
        {
            RaylibApi.ImageFlipVertical(ref image);
            RaylibApi.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            new ReadOnlySpan<byte>(image.Data, texture.Texture.Pixels.Length).CopyTo(texture.Texture.Pixels);
            texture.Texture.MarkChanged();
        }
        finally
        {
            RaylibApi.UnloadImage(image);
        }
    }

    private static Camera3D ToCamera(Camera camera) => new(
        Flip(camera.Transform.Position),
        Flip(camera.Transform.Position + camera.Transform.Forward),
        Flip(camera.Transform.Up),
        camera.FieldOfView,
        CameraProjection.Perspective);

    private static Vector3 Flip(Vector3 v) => new(v.X, v.Y, -v.Z);

    private int Location(Shader shader, string name)
    {
        var key = $"{shader.Id}:{name}";
        if (!locations.TryGetValue(key, out var location))
        {
            location = RaylibApi.GetShaderLocation(shader, name);
            locations[key] = location;
        }

        return location;
    }

    private void SetInt(Shader shader, string name, int value) => RaylibApi.SetShaderValue(shader, Location(shader, name), value, ShaderUniformDataType.Int);

    private void SetFloat(Shader shader, string name, float value) => RaylibApi.SetShaderValue(shader, Location(shader, name), value, ShaderUniformDataType.Float);

    private void SetVector3(Shader shader, string name, Vector3 value) => RaylibApi.SetShaderValue(shader, Location(shader, name), value, ShaderUniformDataType.Vec3);

    private void SetVector(Shader shader, string name, PlatformColor value) =>
        RaylibApi.SetShaderValue(shader, Location(shader, name), new Vector4(value.R, value.G, value.B, value.A), ShaderUniformDataType.Vec4);

    private sealed class GpuModel(Model model, ModelAnimation* animations, int count)
    {
        public Model Model { get; } = model;

        public ModelAnimation* Animations { get; } = animations;

        public int AnimationCount { get; } = count;

        public ModelAnimation? Find(string name)
        {
            for (var i = 0; i < AnimationCount; i++)
            {
                var animation = Animations[i];
                if (new string((sbyte*)animation.Name) == name)
                {
                    return animation;
                }
            }

            return null;
        }
    }
}
