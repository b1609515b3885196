/*
 * Builds the bundles for catalogue models. Generate has StandInBuilder make each model, SkinBundle
 * serialises it once per skin, and WriteTo puts the results on disk. The controller and selection
 * sound sit in the model's first common bundle or, when it names none, in each skin bundle.
 * AddShared writes them, and Template and Record must point to the same place through the common
 * name, null meaning the skin's own bundle. Animations are tied together by list index:
 * Animation_i in Controller, animationIndex in Record.
 */
using Quorin.Platform.Mathematics;
using System.Numerics;
using Quorin.Platform.Animation;
using Quorin.Platform.Audio;
using Quorin.Platform.Bundles;
using Quorin.Platform.Rendering;
using Quorin.Seed.Builder;
using Quorin.Seed.Glb;

namespace Quorin.Seed;

/// <summary>
/// Makes stand-in bundles for catalogue models: per skin a bundle named by the skin's id holding the model (glb),
/// its template and its data record; the controller and selection sound go into the model's first common bundle
/// when it has one, shared by its skins. The same input gives the same bytes.
/// </summary>
public static class StandInBundleGenerator
{
    /// <summary>Layer of placed models, as raycasts against models expect.</summary>
    public const int ModelLayer = 9;

    public const string RecordType = "ARModelDataSO1";
    public const string ControllerAsset = "controller";
    public const string SelectionSoundAsset = "selection";

    /// <summary>The template's child that draws the model.</summary>
    public const string MeshObject = "Mesh";

    /// <summary>Bundles of the given models in their order; models are built in parallel, each one's bytes on one thread.</summary>
    public static IReadOnlyList<GeneratedBundle> Generate(IEnumerable<StandInModel> models)
    {
        // ToList finishes the builds before the loop starts, so the loop alone touches commons and
        // needs no lock. AsOrdered keeps the input order, on which the choice of a shared bundle's
        // owner depends.
        var built = models.AsParallel().AsOrdered().Select(static model => (Model: model, Skins: SkinBundles(StandInBuilder.Build(model)))).ToList();
        var bundles = new List<GeneratedBundle>();
        var commons = new HashSet<string>();
        foreach (var (model, skins) in built)
        {
            // Add returns false for a name already taken, so the first model to name a common
            // bundle supplies its controller and sound. Later models refer to that bundle, and
            // their own animation lists don't reach its controller.
            if (model.CommonBundles.FirstOrDefault() is { } common && commons.Add(common))
            {
                bundles.Add(CommonBundle(model));
            }

            // Where(commons.Add) both filters and registers. It comes after Holds, so names that
            // Holds rejects are not marked as made.
            foreach (var builder in model.CommonBundles.Skip(1).Where(BuilderBundles.Holds).Where(commons.Add))
            {
                // CommonBundle reads entry 0 of the list, so the copy carries the wanted name
                // there.
                bundles.Add(CommonBundle(model with { CommonBundles = [builder] }));
            }

            bundles.AddRange(skins);
        }

        return bundles;
    }

    /// <summary>The bundles of one built model: its first common bundle, when it has one, and then one per skin.</summary>
    public static IReadOnlyList<GeneratedBundle> Generate(StandIn standIn) =>
        standIn.Model.CommonBundles.Count > 0 ? [CommonBundle(standIn.Model), .. SkinBundles(standIn)] : SkinBundles(standIn);

    /// <summary>The first common bundle of <paramref name="owner"/>: the controller of its clips and its selection sound, no model.</summary>
    public static GeneratedBundle CommonBundle(StandInModel owner)
    {
        var name = owner.CommonBundles[0];
        var writer = new BundleWriter(name);
        AddShared(writer, owner);
        BuilderItems.AddTo(writer, name);
        return new GeneratedBundle(name, writer.ToBytes());
    }

    private static GeneratedBundle[] SkinBundles(StandIn standIn)
    {
        var model = standIn.Model;
        var common = model.CommonBundles.FirstOrDefault();
        // A model with no skins yields an empty array, although its mesh has been built. The index
        // s selects both the skin's id and its palette, so skins and palettes must stay in the
        // same order.
        return model.Skins.Select((skin, s) => new GeneratedBundle(skin.Id, SkinBundle(standIn, s, common))).ToArray();
    }

    /// <summary>Writes every bundle as name + ".u3d" into a folder, after <paramref name="transform"/> (scrambling) when given.</summary>
    public static void WriteTo(string folder, IEnumerable<StandInModel> models, Func<byte[], byte[]>? transform = null)
    {
        Directory.CreateDirectory(folder);
        foreach (var bundle in Generate(models))
        {
            var path = Path.Combine(folder, bundle.Name + ".u3d");
            // Writing beside the target and then moving over it means a reader of the final name
            // doesn't meet a half-written file, and a failed write leaves the earlier file in
            // place.
            var temp = path + ".tmp";
            File.WriteAllBytes(temp, transform != null ? transform(bundle.Bytes) : bundle.Bytes);
            File.Move(temp, path, overwrite: true);
        }
    }

    public static AnimatorController Controller(IReadOnlyList<string> animations)
    {
        // States are made once per distinct name, triggers once per list entry. For walk, sit,
        // sit, both Animation_1 and Animation_2 lead to the one state sit.
        var names = animations.Distinct().ToList();
        var idle = names.FirstOrDefault(static n => n.Contains("idle", StringComparison.OrdinalIgnoreCase)) ?? "Idle";
        var walk = names.FirstOrDefault(IsLocomotion);
        var parameters = new List<AnimatorParameter>
        {
            new("Vertical", AnimatorParameterType.Float),
            new("Horizontal", AnimatorParameterType.Float),
            new("SpeedMultiplier", AnimatorParameterType.Float, 1f),
        };
        parameters.AddRange(animations.Select((_, i) => new AnimatorParameter($"Animation_{i}", AnimatorParameterType.Trigger)));
        var states = new List<AnimatorState>
        {
            new()
            {
                // The state is named Idle whatever its clip is called, because the other
                // transitions return to that name. With no idle clip it remains the default state
                // with an empty clip. Vertical above 0.1 starts the first locomotion clip, and
                // below 0.1 the moving states come back.
                Name = "Idle", Clip = names.Contains(idle) ? idle : "", SpeedParameter = "SpeedMultiplier",
                Transitions = walk == null ? [] : [new AnimatorTransition { To = walk, Conditions = [new("Vertical", ConditionMode.Greater, 0.1f)], Duration = 0.2f }],
            },
        };
        // The idle clip already plays in the Idle state, so it gets no second state, and its
        // trigger below is sent to Idle.
        foreach (var name in names.Where(n => n != idle))
        {
            var moving = IsLocomotion(name);
            states.Add(new AnimatorState
            {
                Name = name,
                Clip = name,
                SpeedParameter = "SpeedMultiplier",
                Loop = moving,
                Transitions = moving
                    ? [new AnimatorTransition { To = "Idle", Conditions = [new("Vertical", ConditionMode.Less, 0.1f)], Duration = 0.2f }]
                    : [new AnimatorTransition { To = "Idle", HasExitTime = true, ExitTime = 1f, Duration = 0.25f }],
            });
        }

        return new AnimatorController
        {
            Name = "StandIn",
            Parameters = parameters,
            Layers =
            [
                new AnimatorLayer
                {
                    Name = "Base Layer",
                    DefaultState = "Idle",
                    States = states,
                    AnyStateTransitions = animations.Select((name, i) => new AnimatorTransition
                    {
                        To = name == idle ? "Idle" : name,
                        Conditions = [new($"Animation_{i}", ConditionMode.If)],
                        Duration = 0.2f,
                        CanTransitionToSelf = true,
                    }).ToList(),
                },
            ],
        };
    }

    /// <summary>
    /// Matches anywhere in the name, ignoring case. These four words are also the ones to which
    /// StandInClips.Write gives a forward speed, so a change here belongs there too.
    /// </summary>
    private static bool IsLocomotion(string name) =>
        new[] { "walk", "trot", "run", "sneak" }.Any(w => name.Contains(w, StringComparison.OrdinalIgnoreCase));

    private static void AddShared(BundleWriter writer, StandInModel model)
    {
        writer.AddJson(ControllerAsset, AssetKind.Controller, ControllerCodec.Write(Controller(model.Animations)));
        // The pitch follows the category, so models of one category sound alike. For the category
        // "a" the hash is 17 * 31 + 97 = 624, and 624 % 400 gives 440 + 224 = 664 Hz.
        writer.AddFile(SelectionSoundAsset, AssetKind.Audio, Tone(440f + Math.Abs(StableHash(model.Category)) % 400, 0.3f), "wav");
    }

    private static byte[] SkinBundle(StandIn standIn, int skinIndex, string? common)
    {
        var model = standIn.Model;
        var writer = new BundleWriter(model.Skins[skinIndex].Id);
        if (common == null)
        {
            AddShared(writer, model);
        }
        else
        {
            writer.AddDependency(common);
        }

        // Entry 0 was handled above; the same Skip and Holds test as in Generate limits these
        // dependencies to bundles that are made there.
        foreach (var builder in model.CommonBundles.Skip(1).Where(BuilderBundles.Holds))
        {
            writer.AddDependency(builder);
        }

        // The names model, body and template are looked up again by Template and Record, so rename
        // them together.
        writer.AddFile("model", AssetKind.Model, StandInGlb.Build(standIn.Mesh, standIn.Colours(skinIndex), model.Animations, blendShapes: standIn.BlendShapes), "glb");
        writer.AddJson("body", AssetKind.Material, MaterialCodec.Write(new Material { Name = "body" }));
        if (BuilderBundles.IsBaseCharacter(model))
        {
            BuilderCharacter.AddAssets(writer, standIn);
        }

        writer.AddObject("template", Template(standIn, common));
        writer.AddRecord(model.Skins[skinIndex].Id, RecordType, Record(model, common));
        return writer.ToBytes();
    }

    private static BundleObject Template(StandIn standIn, string? shared)
    {
        var model = standIn.Model;
        var components = new List<(string, Dictionary<string, object?>)>
        {
            ("Animator", new() { ["Controller"] = BundleRef.ToAsset(ControllerAsset, shared) }),
            ("MeshBoundsCollider", new()),
        };
        // The driver refers to its renderer by the child's name, so that name has to match the
        // child added below.
        if (standIn.IsPuppet)
        {
            components.Add(("FaceBlendShapeDriver", new() { ["Renderer"] = BundleRef.ToObject(MeshObject) }));
        }

        var children = new List<BundleObject>
        {
            new()
            {
                Name = MeshObject,
                Layer = ModelLayer,
                Components = [("ModelRenderer", new() { ["Model"] = BundleRef.ToAsset("model"), ["Materials"] = new[] { BundleRef.ToAsset("body") } })],
            },
        };
        if (BuilderBundles.IsBaseCharacter(model))
        {
            var (parts, slots) = BuilderCharacter.TemplateParts(standIn);
            children.AddRange(parts);
            components.Add(slots);
        }

        return new BundleObject { Name = model.Name, Layer = ModelLayer, Components = components, Children = children };
    }

    private static Dictionary<string, object?> Record(StandInModel model, string? shared) => new()
    {
        ["arModelPrefab"] = BundleRef.ToAsset("template"),
        ["selectionAudioClip"] = BundleRef.ToAsset(SelectionSoundAsset, shared),
        ["modelSizeInfo"] = new Dictionary<string, object?> { ["trueSize"] = Vector3.One, ["shrunkenSize"] = Vector3.Zero },
        ["modelMiscInfo"] = new Dictionary<string, object?>
        {
            ["scaleMultiplier"] = 1f,
            ["spawnOffset"] = Vector3.Zero,
            ["modelNameCanvasOffset"] = new Vector3(0, 1.3f, 0),
            ["spawnEffectOffset"] = Vector3.Zero,
            ["spawnEffectScale"] = 1f,
            ["dontLookAtCameraOnSpawn"] = false,
            ["deactivate90DegreeShadow"] = false,
        },
        ["audioClips"] = Array.Empty<object>(),
        ["animationTypesList"] = new[]
        {
            new Dictionary<string, object?>
            {
                ["typeName"] = "Default",
                ["animationStringList"] = model.Animations.Select((name, i) => new Dictionary<string, object?> { ["animationName"] = name, ["animationIndex"] = i }).ToArray(),
                ["backButton"] = new Dictionary<string, object?> { ["requiresBackBtn"] = false, ["animationIndex"] = -1, ["transitionToIndex"] = 0 },
                ["transitionAnimationStringList"] = Array.Empty<object>(),
            },
        },
    };

    private static byte[] Tone(float frequency, float seconds)
    {
        const int rate = 22050;
        var samples = new short[(int)(rate * seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            // Fades linearly from 1 to nearly 0, so the tone doesn't end on a click. The peak of
            // 8000 is about a quarter of the 16-bit range.
            var fade = 1f - i / (float)samples.Length;
            samples[i] = (short)(MathF.Sin(MathF.Tau * frequency * i / rate) * 8000 * fade);
        }

        return AudioClip.EncodeWav(samples, 1, rate);
    }

    /// <summary>A hash that stays the same across runs, unlike string.GetHashCode.</summary>
    private static int StableHash(string text)
    {
        var hash = 17;
        foreach (var c in text)
        {
            // Wraps on overflow even in a checked build, so long texts give a number rather than
            // an exception.
            hash = unchecked(hash * 31 + c);
        }

        return hash;
    }
}
