/*
 * Render draws one view in a fixed order: gather caster bounds, draw or reuse the shadow map, bind
 * and clear the target, set the light, draw shapes, models and particles, then read a render
 * texture back. The shadow pass and the visible pass share DrawAll, which picks shaders and meshes
 * by its forShadow flag. Fields such as shadowFit, lightViewProjection and shadowsThisFrame carry
 * the shadow pass's results into the lit pass, so the order matters. GPU models, shapes, targets
 * and shadow maps are made on first use and held until Dispose. The calls need the open window's
 * graphics context.
 */
using Quorin.Platform.Mathematics;
using System.Numerics;
using System.Security.Cryptography;
using Quorin.Platform.Animation;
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
    private const int CullFront = 0;
    private const int CullBack = 1;
    /// <summary>
    /// The texture unit BindShadowMap binds the depth texture to; the shader's sampler is given the
    /// same number, so the two must agree.
    /// </summary>
    private const int ShadowSlot = 10;
    private static readonly Matrix4x4 FlipZ = Matrix4x4.CreateScale(1, 1, -1);

    private readonly Logger log;
    private readonly RaylibTextureCache textures = new();
    /// <summary>
    /// Keyed by reference, so two assets with equal bytes get separate GPU models although they
    /// share one cached file. A null value marks a model that failed to load.
    /// </summary>
    private readonly Dictionary<ModelAsset, GpuModel> models = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<PrimitiveShape, Model> shapes = [];
    private readonly Dictionary<RenderTexture, RenderTexture2D> targets = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// Keyed by side in texels. A target that turned out incomplete stays here as well, so it is
    /// not built again.
    /// </summary>
    private readonly Dictionary<int, ShadowMapTarget> shadowMaps = [];
    private readonly SkinnedPoses poses = new();
    private readonly BlendedMeshes blended = new();
    private readonly string cacheFolder = Path.Combine(Path.GetTempPath(), "quorin-models");
    private readonly LitShaders shaders = new();
    private readonly ShadowCasters shadowCasters = new();
    /// <summary>
    /// Borrowed from shadowMaps, which owns and disposes it.
    /// </summary>
    private ShadowMapTarget? shadowMap;
    private ShadowFit shadowFit;
    /// <summary>
    /// Taken while the shadow map is drawn and kept while that map is reused, since the lit shader
    /// needs the matrix the depths were made with.
    /// </summary>
    private Matrix4x4 lightViewProjection = Matrix4x4.Identity;
    /// <summary>
    /// Decided anew by each Render call; it selects the lit shader variant and gates the shadow
    /// uniforms.
    /// </summary>
    private bool shadowsThisFrame;
    private float currentShadowStrength;
    public RaylibSceneRenderer(Logger log)
    {
        this.log = log;
    }

    /// <summary>Turns the shadow pass off everywhere, for comparison runs.</summary>
    public bool ShadowsEnabled { get; set; } = true;

    /// <summary>The largest shadow map side in texels; the map shrinks to what its casters need below it.</summary>
    public int ShadowMapSize { get; set; } = 2048;

    /// <summary>World units one shadow-map texel may cover at most, while the map stays within <see cref="ShadowMapSize"/>.</summary>
    public float ShadowTexelSize { get; set; } = 0.02f;

    /// <summary>Shadow maps drawn since the renderer started: none for a view whose casters and light stand as last drawn.</summary>
    public int ShadowMapsDrawn { get; private set; }

    /// <summary>Poses skinned since the renderer started: one for each model and pose, however often it is drawn.</summary>
    public int PosesSkinned => poses.Computed;

    /// <summary>Blend-shape weights put into meshes since the renderer started: once for each change, however often a model is drawn.</summary>
    public int BlendShapeUploads => blended.Uploads;

    public void Render(SceneView view, IRenderer frame)
    {
        var camera = view.Camera;
        var light = view.MainLight;
        var casters = ShadowsEnabled && light is { Shadows: not LightShadows.None } ? CasterBounds(view) : null;
        // This runs before the camera's own target is bound, and its result must be known before
        // SetLight and DrawAll pick their shader variants. Null bounds mean that shadows are off
        // or nothing casts, and skip the pass.
        shadowsThisFrame = casters is { } bounds && RenderShadowMap(view, light!, bounds);

        var target = camera.TargetTexture is { } rt ? Target(rt) : (RenderTexture2D?)null;
        if (target is { } t)
        {
            RaylibApi.BeginTextureMode(t);
        }

        // With other flags, or with Texture but no background texture, nothing is cleared and the
        // picture is drawn over what the target already holds.
        switch (camera.ClearFlags)
        {
            case CameraClearFlags.SolidColor:
                RaylibApi.ClearBackground(camera.BackgroundColor.ToRaylib());
                break;
            case CameraClearFlags.Texture when camera.BackgroundTexture is { } feed:
                // Clearing first also empties the depth buffer, which the picture alone would leave as it was.
                RaylibApi.ClearBackground(camera.BackgroundColor.ToRaylib());
                var gpu = textures.Get(feed);
                // The whole feed is stretched over the view without keeping its aspect: a 640 x
                // 480 feed in a 1280 x 720 view is scaled by 2 across and 1.5 down.
                RaylibApi.DrawTexturePro(gpu, new Rectangle(0, 0, feed.Width, feed.Height), new Rectangle(0, 0, view.Width, view.Height), Vector2.Zero, 0, Raylib_cs.Color.White);
                break;
        }

        // The light goes in after the shadow pass, because it uploads the fit and the matrix that
        // pass leaves behind.
        SetLight(light);
        // BeginMode3D builds its projection from the clip planes, so they must be set before it;
        // the shadow pass may have left its own.
        Rlgl.SetClipPlanes(camera.NearClip, camera.FarClip);
        RaylibApi.BeginMode3D(ToCamera(camera));
        // Culling is off as the base state of the pass. Draw turns it on around single-sided
        // models and puts this state back.
        Rlgl.DisableBackfaceCulling();
        foreach (var variant in shaders.LitVariants(shadowsThisFrame))
        {
            BindShadowMap(variant);
        }

        DrawAll(view, forShadow: false);
        DrawParticles(view);
        Rlgl.EnableBackfaceCulling();
        RaylibApi.EndMode3D();

        if (target is { } done)
        {
            // Ending texture mode flushes the batch into the target, so the read-back must come
            // after it.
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
                // The area is first cut to the picture's bounds, so a rectangle that hangs over an
                // edge gives a smaller capture.
                RaylibApi.ImageCrop(ref image, rect.Intersect(new Rect(0, 0, image.Width, image.Height)).ToRaylib());
            }

            // Converting to four bytes a pixel makes the buffer size below hold: a 100 x 50 image
            // takes 20,000 bytes.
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
        // A model the window could not load is kept as null, so that it is tried once.
        foreach (var model in models.Values.Where(static m => m != null))
        {
            // The caster frees just its thinned meshes. The materials and bone matrices it borrows
            // go with the model.
            model.ShadowCaster.Dispose();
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

        foreach (var map in shadowMaps.Values)
        {
            map.Dispose();
        }

        shaders.Dispose();
        textures.Dispose();
    }

    /// <summary>World bounds of everything that casts a shadow, or null when nothing does; gathers the casters' placements and poses.</summary>
    private Bounds? CasterBounds(SceneView view)
    {
        // Starts a fresh record of this view's casters, which RenderShadowMap compares with the
        // last drawn one to see whether the map can be reused.
        shadowCasters.Begin();
        Bounds? all = null;
        var shapeList = view.Shapes;
        for (var i = 0; i < shapeList.Count; i++)
        {
            var shape = shapeList[i];
            if (CastsShadow(shape))
            {
                var world = shape.Transform.LocalToWorldMatrix;
                all = Grow(all, shape.LocalBounds.Transformed(world));
                // A shape is recorded by its kind with -1 for the animation; a model below has -1
                // for the kind and its animation and frame instead.
                shadowCasters.Add(world, (int)shape.Shape, -1, 0);
            }
        }

        var modelList = view.Models;
        for (var i = 0; i < modelList.Count; i++)
        {
            var model = modelList[i];
            // This may load the model on its first use. One that cannot be loaded adds nothing to
            // the bounds, just as DrawAll skips it.
            if (model.CastShadows && Gpu(model.Model!) is { } gpu)
            {
                var world = model.Transform.LocalToWorldMatrix;
                all = Grow(all, model.LocalBounds.Transformed(world));
                var (animation, frame) = FrameOf(gpu, model.Model!, model.DominantClip);
                shadowCasters.Add(world, -1, animation, frame);
            }
        }

        return all;
    }

    /// <summary>
    /// The first caster's bounds are taken as they are; starting from an empty box at the origin
    /// would stretch the fit towards it.
    /// </summary>
    private static Bounds Grow(Bounds? all, Bounds next) => all is { } so ? so.Encapsulate(next) : next;

    /// <summary>
    /// Used both for the bounds and for the drawing, so the fit encloses the same shapes that are
    /// drawn. A shape with the ShadowOnly shader does not cast.
    /// </summary>
    private static bool CastsShadow(ShapeRenderer shape) => shape.CastShadows && shape.SharedMaterial.Shader != Shaders.ShadowOnly;

    /// <summary>Draws the casters' depth as the light sees them; false when the driver has no depth-only target.</summary>
    private bool RenderShadowMap(SceneView view, Light light, Bounds casters)
    {
        // The fit comes first because it decides the map's side, and the side picks the target.
        shadowFit = ShadowFit.Around(casters, light.Transform.Forward, ShadowTexelSize, ShadowMapSize);
        shadowMap = ShadowMapOf(shadowFit.MapSize);
        if (shadowMap == null)
        {
            return false;
        }

        // The map still holds these casters under this fit, so drawing is skipped and
        // lightViewProjection keeps the value from the last drawn pass.
        if (shadowCasters.AsDrawn(shadowFit, shadowMap))
        {
            return true;
        }

        // For an orthographic camera Raylib reads the field-of-view argument as the view's height
        // in world units, hence the fit's width.
        var lightCamera = new Camera3D(Flip(shadowFit.Eye), Flip(shadowFit.Target), Flip(shadowFit.Up), shadowFit.Width, CameraProjection.Orthographic);
        shadowMap.Begin();
        Rlgl.SetClipPlanes(shadowFit.Near, shadowFit.Far);
        RaylibApi.BeginMode3D(lightCamera);
        // Must be read between BeginMode3D and EndMode3D, while the light's view and projection
        // are the current matrices.
        lightViewProjection = Raymath.MatrixMultiply(Rlgl.GetMatrixModelview(), Rlgl.GetMatrixProjection());
        Rlgl.DisableBackfaceCulling();
        DrawAll(view, forShadow: true);
        Rlgl.EnableBackfaceCulling();
        RaylibApi.EndMode3D();
        shadowMap.End();
        // Recorded only once the drawing is finished, so that the next AsDrawn compares against
        // what the map really contains.
        shadowCasters.Drawn(shadowFit, shadowMap);
        ShadowMapsDrawn++;
        return true;
    }

    private ShadowMapTarget? ShadowMapOf(int size)
    {
        if (!shadowMaps.TryGetValue(size, out var map))
        {
            map = new ShadowMapTarget(size);
            if (!map.Complete)
            {
                log.Error(GlTextureParameters.Available
                    ? $"The window cannot draw a {size} x {size} shadow map; shadows are off."
                    : "The window found no OpenGL library to set depth comparison with; shadows are off.");
            }

            // Stored even when incomplete, which keeps the error above to one log entry for each
            // size instead of one for each frame.
            shadowMaps[size] = map;
        }

        return map.Complete ? map : null;
    }

    /// <summary>
    /// Draws shapes, then models, for either pass. The shadow pass leaves out whatever does not
    /// cast and uses the depth shaders.
    /// </summary>
    private void DrawAll(SceneView view, bool forShadow)
    {
        var shader = forShadow ? shaders.Depth(skinned: false) : shaders.Lit(skinned: false, shadowsThisFrame);
        var shapeList = view.Shapes;
        for (var i = 0; i < shapeList.Count; i++)
        {
            var shape = shapeList[i];
            if (forShadow && !CastsShadow(shape))
            {
                continue;
            }

            var model = Shape(shape.Shape);
            if (!forShadow && shape.SharedMaterial.MainTexture == null)
            {
                // The shape's mesh is shared: without this it would keep the texture of the last shape drawn with one.
                ClearAlbedo(model);
            }

            // Shapes are drawn without culling, so flat ones such as the plane and the quad show
            // from both sides.
            Draw(model, shape.Transform.LocalToWorldMatrix, shader, shape.SharedMaterial, shape.ReceiveShadows, forShadow, cullBackFaces: false);
        }

        var modelList = view.Models;
        for (var i = 0; i < modelList.Count; i++)
        {
            var renderer = modelList[i];
            if (forShadow && !renderer.CastShadows)
            {
                continue;
            }

            var asset = renderer.Model!;
            var gpu = Gpu(asset);
            if (gpu == null)
            {
                continue;
            }

            var (animation, frameIndex) = FrameOf(gpu, asset, renderer.DominantClip);
            // Renderers of the same asset share one GPU model, so this renderer's blend weights
            // and pose must be put in just before its own draw; moving them out of the loop would
            // show one renderer's pose on all.
            blended.Apply(gpu, renderer);
            poses.Pose(gpu, renderer, animation, frameIndex);
            // A model not skinned on the GPU takes the same plain shader as the shapes; the
            // skinned variant is for models whose bones the shader applies.
            var skinnedShader = !gpu.SkinsOnGpu ? shader : forShadow ? shaders.Depth(skinned: true) : shaders.Lit(skinned: true, shadowsThisFrame);
            // The first material applies to the model's every mesh. With none, Draw falls back to
            // lit mode, a white tint and no emission or dissolve.
            var material = renderer.SharedMaterials.Count > 0 ? renderer.SharedMaterials[0] : null;
            Draw(forShadow ? gpu.ShadowCaster.Model : gpu.Model, renderer.Transform.LocalToWorldMatrix, skinnedShader, material, renderer.ReceiveShadows, forShadow, cullBackFaces: !asset.DoubleSided);
        }
    }

    /// <summary>The animation and frame a clip sample shows on the GPU model, or (-1, 0) for the bind pose.</summary>
    private static (int Animation, int Frame) FrameOf(GpuModel gpu, ModelAsset asset, ClipSample? sample)
    {
        if (sample is not { } clip)
        {
            return (-1, 0);
        }

        var index = gpu.IndexOf(clip.Clip);
        // A clip the GPU model does not have, or one without frames, falls back to the bind pose.
        if (index < 0 || gpu.Animations[index].FrameCount <= 0)
        {
            return (-1, 0);
        }

        var frames = gpu.Animations[index].FrameCount;
        // A clip the asset cannot find counts as one second long, and the floor of a millisecond
        // below keeps a zero length from dividing by zero.
        var length = asset.FindClip(clip.Clip)?.Length ?? 1f;
        // Time is scaled to a frame and cut to a whole number: 0.5 s into a 2 s clip of 60 frames
        // gives frame 15. At 2 s the result is 60, which the clamp turns into 59, so a time past
        // the end holds the last frame.
        var frame = (int)(clip.Time / MathF.Max(length, 1e-3f) * frames);
        return (index, Math.Clamp(frame, 0, frames - 1));
    }

    private void Draw(Model model, Matrix4x4 world, ShaderUniforms uniforms, Material? material, bool receiveShadows, bool forShadow, bool cullBackFaces)
    {
        // System.Numerics multiplies row vectors, so the flip acts after the placement, in world
        // space. It also negates the determinant: an identity placement gives -1 and takes the
        // CullFront branch below.
        var placed = world * FlipZ;
        // Raylib lays its matrices out the other way round, hence the transpose. Model is a struct
        // passed by value, so this changes the local copy, not the cached model.
        model.Transform = Matrix4x4.Transpose(placed);
        var tint = Raylib_cs.Color.White;
        var shader = uniforms.Shader;
        if (!forShadow)
        {
            // The number selects the branch of the lit shader; any other shader, or no material,
            // means 0.
            var mode = material?.Shader switch { Shaders.Unlit => 1, Shaders.ShadowOnly => 2, _ => 0 };
            SetInt(uniforms, "mode", mode);
            SetVector(uniforms, "emission", material?.EmissionColor ?? PlatformColor.Black);
            SetFloat(uniforms, "dissolve", material?.GetFloat(Material.DissolveProperty) ?? 0f);
            // An object that must not receive shadows uses the same shader with a strength of
            // zero, so no further variant is needed.
            SetFloat(uniforms, "shadowStrength", shadowsThisFrame && receiveShadows ? currentShadowStrength : 0f);
            tint = (material?.Color ?? PlatformColor.White).ToRaylib();
        }

        for (var i = 0; i < model.MaterialCount; i++)
        {
            // The materials sit behind a pointer, so this write reaches the shared model and
            // outlasts the call. Both passes use the same materials, so the shader must be set
            // again for each draw.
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
        // DrawModel submits its meshes at once rather than batching them, so the cull state set
        // around it applies to this model alone.
        RaylibApi.DrawModel(model, Vector3.Zero, 1f, tint);
        // Restores what the callers set up, culling off and back faces selected; the next draw
        // relies on it.
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetCullFace(CullBack);
    }

    private static void ClearAlbedo(Model model)
    {
        // Raylib's built-in white texel, so the colour comes from the tint alone.
        var white = new Raylib_cs.Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        for (var i = 0; i < model.MaterialCount; i++)
        {
            model.Materials[i].Maps[(int)MaterialMapIndex.Albedo].Texture = white;
        }
    }

    private void SetLight(Light? light)
    {
        // Kept for Draw, which applies it object by object.
        currentShadowStrength = light?.ShadowStrength ?? 0f;
        foreach (var variant in shaders.LitVariants(shadowsThisFrame))
        {
            SetLight(variant, light);
        }
    }

    private void SetLight(ShaderUniforms shader, Light? light)
    {
        // Without a light the direction is an arbitrary downward one: colour and intensity are
        // zero, so the ambient 0.8 grey alone lights the scene.
        var direction = light != null ? Flip(light.Transform.Forward) : new Vector3(0, -1, 0);
        var colour = light != null ? light.Color : PlatformColor.Black;
        var intensity = light?.Intensity ?? 0f;
        SetVector3(shader, "lightDir", direction);
        // Intensity is multiplied into the colour, so the shader needs no uniform for it: (1, 0.5,
        // 0) at 0.5 goes in as (0.5, 0.25, 0).
        SetVector(shader, "lightColor", new PlatformColor(colour.R * intensity, colour.G * intensity, colour.B * intensity));
        SetVector(shader, "ambient", light?.Ambient ?? new PlatformColor(0.8f, 0.8f, 0.8f));
        RaylibApi.SetShaderValueMatrix(shader.Shader, shader["lightVP"], lightViewProjection);
        // A texel and a half off the surface along its normal, and a texel of depth: no acne, and no visible gap under feet.
        SetFloat(shader, "shadowNormalOffset", shadowsThisFrame ? shadowFit.TexelSize * 1.5f : 0f);
        // Orthographic depth is linear, so one texel's length becomes a fixed fraction of the
        // near-far range: 0.02 over a range of 40 is 0.0005.
        SetFloat(shader, "shadowBias", shadowsThisFrame ? shadowFit.TexelSize / (shadowFit.Far - shadowFit.Near) : 0f);
    }

    private void BindShadowMap(ShaderUniforms shader)
    {
        Rlgl.ActiveTextureSlot(ShadowSlot);
        // Zero unbinds the slot when there is no shadow map.
        Rlgl.EnableTexture(shadowMap?.DepthTexture ?? 0);
        SetInt(shader, "shadowMap", ShadowSlot);
        // Slot 0 is made active again because later texture binds go to whichever slot is active.
        Rlgl.ActiveTextureSlot(0);
    }

    private void DrawParticles(SceneView view)
    {
        foreach (var emitter in view.Particles)
        {
            foreach (var particle in emitter.Particles)
            {
                // Cubes go through Raylib's batch with its default shader, so the light and
                // shadows do not touch them. The positions are already in world space and need
                // just the flip.
                RaylibApi.DrawCube(Flip(particle.Position), particle.Size, particle.Size, particle.Size, emitter.ColorOf(particle).ToRaylib());
            }
        }
    }

    /// <summary>
    /// One model for each kind, shared by all shapes of that kind and scaled by their transforms; a
    /// kind not listed becomes a cube.
    /// </summary>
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
            // The model takes over the mesh, so unloading the model in Dispose frees both.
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
        // Corners run counter-clockwise seen from +Z, which makes that the front face. V is 1 at
        // the bottom because a picture's first row is its top.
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
        // A hit may be the null stored for a failed load, which returns null without trying again.
        if (models.TryGetValue(asset, out var gpu))
        {
            return gpu;
        }

        Directory.CreateDirectory(cacheFolder);
        // Raylib loads from a path, so the bytes go to a file named after their hash. Equal
        // content reuses the same file, in later runs too.
        var path = Path.Combine(cacheFolder, Convert.ToHexString(SHA256.HashData(asset.Glb))[..24] + ".glb");
        if (!File.Exists(path))
        {
            // Written under another name and then moved, so an interrupted write cannot leave a
            // partial file that the existence check would accept.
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
            // The target takes the texture's size, on which ReadBack's byte count depends.
            target = RaylibApi.LoadRenderTexture(texture.Width, texture.Height);
            targets[texture] = target;
        }

        return target;
    }

    /// <summary>
    /// Copies the drawn picture from the GPU into the texture's own pixels, which makes the CPU
    /// wait for the drawing to finish.
    /// </summary>
    private static void ReadBack(RenderTexture2D target, RenderTexture texture)
    {
        var image = RaylibApi.LoadImageFromTexture(target.Texture);
        try
        {
            // Render textures are stored bottom row first, so the rows are turned over before the
            // copy. The format is fixed next, so that the bytes match the four-channel pixel
            // array.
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

    /// <summary>
    /// The target is one unit ahead of the eye, as only its direction counts. Raylib takes the
    /// field of view as vertical, in degrees.
    /// </summary>
    private static Camera3D ToCamera(Camera camera) => new(
        Flip(camera.Transform.Position),
        Flip(camera.Transform.Position + camera.Transform.Forward),
        Flip(camera.Transform.Up),
        camera.FieldOfView,
        CameraProjection.Perspective);

    /// <summary>
    /// The same mirroring as FlipZ, for single points and directions. Anything handed to Raylib in
    /// world space needs one or the other, exactly once.
    /// </summary>
    private static Vector3 Flip(Vector3 v) => new(v.X, v.Y, -v.Z);

    private static void SetInt(ShaderUniforms shader, string name, int value) => RaylibApi.SetShaderValue(shader.Shader, shader[name], value, ShaderUniformDataType.Int);

    private static void SetFloat(ShaderUniforms shader, string name, float value) => RaylibApi.SetShaderValue(shader.Shader, shader[name], value, ShaderUniformDataType.Float);

    private static void SetVector3(ShaderUniforms shader, string name, Vector3 value) => RaylibApi.SetShaderValue(shader.Shader, shader[name], value, ShaderUniformDataType.Vec3);

    private static void SetVector(ShaderUniforms shader, string name, PlatformColor value) =>
        RaylibApi.SetShaderValue(shader.Shader, shader[name], new Vector4(value.R, value.G, value.B, value.A), ShaderUniformDataType.Vec4);
}
