using System.Text.Json;

namespace Quorin.Seed.Seeding;

/// <summary>The bundle objects of a catalogue: each model's skin bundles and each common bundle, scrambled, in every folder that lists them.</summary>
public static class BundleItems
{
    public static IReadOnlyList<SeedItem> For(SeedCatalogue catalogue)
    {
        var inputs = Fingerprint.Of(Fingerprint.CodeOf(typeof(StandInBundleGenerator)), Convert.ToHexString(MaskProbe()));
        var items = new List<SeedItem>();
        foreach (var entry in catalogue.Models)
        {
            var model = entry.Model;
            var targets = model.Skins
                .SelectMany(skin => entry.Folders.Select(f => new SeedTarget(StorageKeys.Bundle(f.Type, f.Category, skin.Id), skin.Id)))
                .ToList();
            items.Add(new SeedItem(Fingerprint.Of("skins", inputs, JsonSerializer.Serialize(model)), targets, () => Make(model)));
        }

        foreach (var common in catalogue.Commons)
        {
            var targets = common.Folders.Select(f => new SeedTarget(StorageKeys.Bundle(f.Type, f.Category, common.Name), common.Name)).ToList();
            items.Add(new SeedItem(Fingerprint.Of("common", inputs, JsonSerializer.Serialize(common.Owner)), targets, () => Make(common.Owner)));
        }

        return items;
    }

    private static IReadOnlyDictionary<string, byte[]> Make(StandInModel model) =>
        StandInBundleGenerator.Generate([model]).ToDictionary(static b => b.Name, static b => EncryptionManager.ScrambleBundleBytes(b.Bytes), StringComparer.Ordinal);

    /// <summary>The mask itself, seen through the scrambler: stored bundles are made again when it changes.</summary>
    private static byte[] MaskProbe() => EncryptionManager.ScrambleBundleBytes(new byte[EncryptionManager.MaskLength]);
}
