/*
 * Fills the two shared bundles of the builder, chosen by the bundle name given to AddTo; for other
 * names it writes nothing. The face branch writes each picture as a texture and then one list
 * record over them. The items branch writes a material and an empty object, then for each list its
 * wearables and a record that refers to them. Records, objects and materials find one another by
 * asset name alone, so a name passed to the writer must match the one in the reference.
 */
using System.Numerics;
using Quorin.Platform.Bundles;
using Quorin.Platform.Rendering;
using Quorin.Seed.Bodies;
using Quorin.Seed.Glb;
using Quorin.Seed.Icons;

namespace Quorin.Seed.Builder;

/// <summary>
/// Writes the builder's items into their shared bundles: the face pictures with their item list, and the wearable
/// objects (each worn about a head's centre, as the face filters are) with an "Empty" one first in each list.
/// </summary>
internal static class BuilderItems
{
    private const int IconSize = 96;
    /// <summary>
    /// Coin price of an item that is not free; free items get 0.
    /// </summary>
    private const int Price = 10;
    private const string ItemMaterial = "item";

    /// <summary>
    /// Order counts here: the first name of each list is free, and the names also form the keys of
    /// the model, icon and object assets.
    /// </summary>
    private static readonly (string List, string[] Names)[] Wearables =
    [
        (BuilderBundles.HatItems, ["Top Hat", "Pirate Hat", "King Crown"]),
        (BuilderBundles.GlassesItems, ["Round Glasses", "3d Glasses"]),
    ];

    public static void AddTo(BundleWriter writer, string bundle)
    {
        if (bundle == BuilderBundles.Faces)
        {
            for (var f = 0; f < FacePictures.Names.Length; f++)
            {
                writer.AddFile(FacePictures.Names[f], AssetKind.Texture, FacePictures.Png(f), "png");
            }

            // A face's texture is itself the item, so no separate icon is given. Only index 0 is
            // free: "Happy Face" costs 0 and "Wink Face" costs 10.
            writer.AddRecord(BuilderBundles.FaceItems, BuilderBundles.ItemsRecordType, Items(FacePictures.Names.Select(static (name, f) => Item(name, null, free: f == 0))));
        }
        else if (bundle == BuilderBundles.Items)
        {
            writer.AddJson(ItemMaterial, AssetKind.Material, MaterialCodec.Write(new Material { Name = ItemMaterial }));
            // Has no components or children, so choosing it shows nothing. Both lists refer to
            // this one object, so it is written once, outside the loop.
            writer.AddObject(BuilderBundles.Empty, new BundleObject { Name = BuilderBundles.Empty, Layer = StandInBundleGenerator.ModelLayer });
            foreach (var (list, names) in Wearables)
            {
                foreach (var name in names)
                {
                    AddWearable(writer, name);
                }

                // The index counts names without the empty item, so two entries are free. For hats
                // the prices run Empty 0, Top Hat 0, Pirate Hat 10, King Crown 10.
                writer.AddRecord(list, BuilderBundles.ItemsRecordType,
                    Items([Item(BuilderBundles.Empty, null, free: true), .. names.Select(static (name, i) => Item(name, name + " icon", free: i == 0))]));
            }
        }
    }

    private static void AddWearable(BundleWriter writer, string name)
    {
        var standIn = StandInBuilder.Build(new StandInModel(name, "Wearables", "Face Filters", [new StandInSkin("x_0", name)], [], []));
        writer.AddFile(name + " model", AssetKind.Model, StandInGlb.Build(standIn.Mesh, standIn.Colours(0), []), "glb");
        writer.AddFile(name + " icon", AssetKind.Texture, StandInIcon.RenderPng(standIn, 0, IconSize), "png");
        writer.AddObject(name, new BundleObject
        {
            Name = name,
            Layer = StandInBundleGenerator.ModelLayer,
            Children =
            [
                new BundleObject
                {
                    // Shifts the mesh so that the point FaceFilterPlans.Face falls on the object's
                    // origin, which is what a slot at the head's centre needs. Were Face (0, 1,
                    // 0), a vertex at (0, 1.2, 0) would end up at (0, 0.2, 0).
                    Name = "Mesh",
                    Layer = StandInBundleGenerator.ModelLayer,
                    Position = -FaceFilterPlans.Face,
                    Components = [("ModelRenderer", new() { ["Model"] = BundleRef.ToAsset(name + " model"), ["Materials"] = new[] { BundleRef.ToAsset(ItemMaterial) } })],
                },
            ],
        });
    }

    private static Dictionary<string, object?> Items(IEnumerable<Dictionary<string, object?>> items) => new() { ["assets"] = items.ToArray() };

    /// <summary>
    /// The icon key is present even when its value is null, and isUnlocked is false for free items
    /// too.
    /// </summary>
    private static Dictionary<string, object?> Item(string asset, string? icon, bool free) => new()
    {
        ["obj"] = BundleRef.ToAsset(asset),
        ["icon"] = icon == null ? null : BundleRef.ToAsset(icon),
        ["isFree"] = free,
        ["coinPrice"] = free ? 0 : Price,
        ["isUnlocked"] = false,
    };
}
