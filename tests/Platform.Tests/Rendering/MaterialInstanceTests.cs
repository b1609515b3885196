/*
 * Checks when a renderer shares its material and when it gets its own. The constructor builds one
 * template holding a model and a plain quad, and each test instantiates it through a headless
 * engine. Tests then write through `Materials` or `Material`, which give a renderer its own copy,
 * and read through `SharedMaterials` or `SharedMaterial`, which show what it currently uses
 * without making one.
 */
using Quorin.Platform.Mathematics;
using Quorin.Platform.Bundles;
using Quorin.Platform.Rendering;
using Quorin.Platform.Scenes;
using Quorin.Seed;

namespace Quorin.Platform.Tests.Rendering;

public sealed class MaterialInstanceTests
{
    private readonly Engine engine = HeadlessEngine.Create();
    private readonly SceneObject template;

    public MaterialInstanceTests()
    {
        StandInModelRecord.Register(engine.Services.Get<AssetBundles>().Types);
        var fox = new StandInModel("Red Fox", "Wild Animals", "Realistic", [new StandInSkin("fox_0", "Red")], ["Idle"], ["fox_common"]);
        // `ToArray` forces the lazy `Select` to run, so the bundles are all loaded before the last
        // one is asked for its asset.
        var bundles = StandInBundleGenerator.Generate([fox]).Select(b => engine.Services.Get<AssetBundles>().LoadFromMemory(b.Bytes)).ToArray();
        template = bundles[^1]!.LoadAsset<StandInModelRecord>("fox_0")!.arModelPrefab!;
        // A shape beside the model, as a placed model's marker or label would be.
        var plate = template.CreateChild("Plate").AddComponent<ShapeRenderer>();
        plate.Shape = PrimitiveShape.Quad;
        plate.Material = new Material(Shaders.Unlit) { MainTexture = new Texture2D(2, 2) };
    }

    [Fact]
    public void A_dissolve_set_on_one_placed_model_stays_on_that_model()
    {
        var first = engine.Instantiate(template);
        var second = engine.Instantiate(template);
        var body = first.GetComponentInChildren<ModelRenderer>()!;
        var plate = first.GetComponentInChildren<ShapeRenderer>()!;

        // Reading `Materials` swaps in a copy owned by this renderer before the value is set. That
        // is why the shared view below returns 0.7 for this model, while the second copy and the
        // template still return 0.
        body.Materials[0].SetFloat(Material.DissolveProperty, 0.7f);
        plate.Material.SetFloat(Material.DissolveProperty, 0.4f);

        Assert.Equal(0.7f, body.SharedMaterials[0].GetFloat(Material.DissolveProperty));
        Assert.Equal(0.4f, plate.SharedMaterial.GetFloat(Material.DissolveProperty));
        foreach (var untouched in new[] { second, template })
        {
            Assert.Equal(0f, untouched.GetComponentInChildren<ModelRenderer>()!.SharedMaterials[0].GetFloat(Material.DissolveProperty));
            Assert.Equal(0f, untouched.GetComponentInChildren<ShapeRenderer>()!.SharedMaterial.GetFloat(Material.DissolveProperty));
        }
    }

    [Fact]
    public void A_renderer_copies_once_and_a_copy_of_a_copy_makes_its_own()
    {
        var placed = engine.Instantiate(template);
        var body = placed.GetComponentInChildren<ModelRenderer>()!;
        var plate = placed.GetComponentInChildren<ShapeRenderer>()!;
        var own = body.Materials[0];
        var ownPlate = plate.Material;

        Assert.Same(own, body.Materials[0]);
        Assert.Same(ownPlate, plate.Material);
        Assert.Equal(ownPlate.MainTexture, template.GetComponentInChildren<ShapeRenderer>()!.SharedMaterial.MainTexture);

        // A copy of a placed model starts out on the very material the placed one owns. Its first
        // read of `Materials` must then make a new one, or a change to the second model would also
        // change the first.
        var again = engine.Instantiate(placed);
        Assert.Same(own, again.GetComponentInChildren<ModelRenderer>()!.SharedMaterials[0]);
        Assert.NotSame(own, again.GetComponentInChildren<ModelRenderer>()!.Materials[0]);
        Assert.NotSame(ownPlate, again.GetComponentInChildren<ShapeRenderer>()!.Material);
    }

    [Fact]
    public void The_shared_material_still_reaches_every_copy_that_has_not_made_its_own()
    {
        var first = engine.Instantiate(template);
        var second = engine.Instantiate(template);
        var firstBody = first.GetComponentInChildren<ModelRenderer>()!;
        firstBody.Materials[0].Color = Color.Red;

        // Writes through the shared view, so no copy is made and the colour lands on the
        // template's material. The first model left that material when it was coloured red, so
        // blue does not reach it.
        second.GetComponentInChildren<ModelRenderer>()!.SharedMaterials[0].Color = Color.Blue;

        Assert.Equal(Color.Blue, template.GetComponentInChildren<ModelRenderer>()!.SharedMaterials[0].Color);
        Assert.Equal(Color.Red, firstBody.SharedMaterials[0].Color);
    }
}
