/*
 * Generates asset bundles for a made-up base character, loads them through the platform and
 * inspects the slots its template offers for dressing up. Load registers the record type, loads
 * the shared bundles and then the character's own, and hands back the slot information with the
 * template. The names of the shared bundles decide the slots: the faces bundle adds a texture slot
 * in front of the two object slots.
 */
using Quorin.Platform.Bundles;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Seed;

namespace QuorinAR.Tests.builder;

public sealed class BaseCharacterBundleTests
{
    /// <summary>
    /// The single skin's id comes from the name in lower case, so Bear gives b_bear_0, which is
    /// also the name of its bundle and of the asset in it.
    /// </summary>
    private static StandInModel Character(string name, params string[] commons) =>
        new(name, "Builder", "T. Builder", [new StandInSkin($"b_{name.ToLowerInvariant()}_0", name)], ["Idle", "Walk"], commons);

    private static (BuilderBaseModelInfo Info, SceneObject Template) Load(StandInModel model)
    {
        using var world = new AppWorld();
        var bundles = world.Engine.Services.Get<AssetBundles>();
        // The record type has to be known to the loader before the asset of that type is read from
        // the bundle.
        bundles.Types.RegisterRecord<ARModelDataSO1>(ARModelDataSO1.RecordType);
        var generated = StandInBundleGenerator.Generate([model]).ToDictionary(static b => b.Name, static b => b.Bytes);
        // The generator writes the first shared bundle and the builder's; the others hold nothing the template needs.
        foreach (var common in model.CommonBundles.Where(generated.ContainsKey))
        {
            // Shared bundles go in ahead of the character's own, whose template refers to what
            // they contain.
            Assert.NotNull(bundles.LoadFromMemory(generated[common]));
        }

        var template = bundles.LoadFromMemory(generated[model.Skins[0].Id])!.LoadAsset<ARModelDataSO1>(model.Skins[0].Id)!.arModelPrefab!;
        return (template.GetComponent<BuilderBaseModelInfo>()!, template);
    }

    [Fact]
    public void A_base_character_with_the_faces_bundle_has_a_face_texture_slot_on_a_shared_material_and_object_slots_whose_lists_start_empty()
    {
        var (info, template) = Load(Character("Bear", "b_faces_set_0", "b_items_0", "toon_common"));

        Assert.Equal(["Face", "Hat", "Glasses"], info.refs.Select(static r => r.n));
        var face = info.refs[0];
        // A texture slot has a material and no transform, while an object slot has a transform and
        // no material.
        Assert.Null(face.t);
        // The slot must hold the very material the face renderer uses; with a mere copy, a texture
        // set through the slot would not appear on the face.
        Assert.Same(face.m, template.Find("Face")!.GetComponent<ModelRenderer>()!.SharedMaterials.Single());
        Assert.NotNull(face.m!.MainTexture);
        Assert.All(face.creatorItemsSO!.assets, static item => Assert.IsType<Texture2D>(item.obj));
        Assert.Equal([true, false, false, false], face.creatorItemsSO.assets.Select(static item => item.isFree));

        foreach (var (slot, parent) in new[] { (info.refs[1], "Hat Slot"), (info.refs[2], "Glasses Slot") })
        {
            Assert.Null(slot.m);
            Assert.Same(template.Find(parent)!.Transform, slot.t);
            var items = slot.creatorItemsSO!.assets;
            // At least two entries are needed, because the first is the free Empty object that
            // stands for wearing nothing, and the rest must be real items with a model and an
            // icon.
            Assert.True(items.Count >= 2);
            Assert.Equal("Empty", Assert.IsType<SceneObject>(items[0].obj).Name);
            Assert.True(items[0].isFree);
            Assert.All(items.Skip(1), static item =>
            {
                var worn = Assert.IsType<SceneObject>(item.obj);
                Assert.NotNull(worn.GetComponentInChildren<ModelRenderer>()!.Model);
                Assert.NotNull(item.icon);
            });
        }
    }

    [Fact]
    public void A_base_character_without_the_faces_bundle_has_only_its_object_slots()
    {
        // The same items bundle is passed without the faces bundle, so the face slot and the Face
        // object in the template must both be absent.
        var (info, template) = Load(Character("Whale", "toon_common", "b_items_0"));

        Assert.Equal(["Hat", "Glasses"], info.refs.Select(static r => r.n));
        Assert.Null(template.Find("Face"));
        Assert.All(info.refs, static slot => Assert.Equal("Empty", ((SceneObject)slot.creatorItemsSO!.assets[0].obj!).Name));
    }
}
