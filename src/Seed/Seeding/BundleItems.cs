using System.Text.Json;

namespace Quorin.Seed.Seeding;

/// <summary>The bundle objects of a catalogue: each model's skin bundles and each common bundle, scrambled, in every folder that lists them.</summary>
public static class BundleItems
{
    /// <summary>Names the generator's code and the scrambling mask, from which every bundle is made.</summary>
    public static string Inputs() => Fingerprint.Of(Fingerprint.CodeOf(typeof(StandInBundleGenerator)), Convert.ToHexString(MaskProbe()));

    /// <summary>The skin bundles of one model, made from its build in <paramref name="standIns"/>.</summary>
    public static SeedItem ForModel(CatalogueModel entry, string inputs, StandInCache standIns)
    {
        var model = entry.Model;
        var targets = model.Skins
            .SelectMany(skin => entry.Folders.Select(f => new SeedTarget(StorageKeys.Bundle(f.Type, f.Category, skin.Id), skin.Id)))
            .ToList();
        return new SeedItem(Fingerprint.Of("skins", inputs, JsonSerializer.Serialize(model)), targets, () => Scrambled(StandInBundleGenerator.Generate(standIns.Get(model))));
    }

    /// <summary>The common bundles, which hold no model.</summary>
    /// <summary>The bundles of every model and common bundle of the catalogue, without their icons.</summary>
    public static IReadOnlyList<SeedItem> For(SeedCatalogue catalogue)
    {
        var inputs = Inputs();
        var standIns = new StandInCache();
        return [.. catalogue.Models.Where(static m => m.HoldsModel).Select(m => ForModel(m, inputs, standIns)), .. Commons(catalogue, inputs)];
    }

    public static IReadOnlyList<SeedItem> Commons(SeedCatalogue catalogue, string inputs) =>
        catalogue.Commons.Select(common => new SeedItem(
                Fingerprint.Of("common", inputs, JsonSerializer.Serialize(common.Owner)),
                common.Folders.Select(f => new SeedTarget(StorageKeys.Bundle(f.Type, f.Category, common.Name), common.Name)).ToList(),
                () => Scrambled([StandInBundleGenerator.CommonBundle(common.Owner)])))
            .ToList();

    private static IReadOnlyDictionary<string, byte[]> Scrambled(IEnumerable<GeneratedBundle> bundles) =>
        bundles.ToDictionary(static b => b.Name, static b => EncryptionManager.ScrambleBundleBytes(b.Bytes), StringComparer.Ordinal);

    /// <summary>The mask itself, seen through the scrambler: stored bundles are made again when it changes.</summary>
    private static byte[] MaskProbe() => EncryptionManager.ScrambleBundleBytes(new byte[EncryptionManager.MaskLength]);
}
