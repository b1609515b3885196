using System.Globalization;
using System.Numerics;
using Quorin.Seed.Shapes;

namespace Quorin.Seed.Bodies;

/// <summary>
/// The simplified layouts of the national flags, read from the resource "flags.txt": a flag's id words ("cote_divoire")
/// and its layers, over colours named at the top of the file.
/// </summary>
public static class FlagDesigns
{
    private const string ResourceName = "flags.txt";

    private static readonly Lazy<IReadOnlyDictionary<string, FlagDesign>> Designs = new(Read);

    /// <summary>The id words of every flag the file lays out.</summary>
    public static IEnumerable<string> Names => Designs.Value.Keys;

    /// <summary>The design of the flag whose words the model's name holds ("Cote Divoire", "Flag of France"), if any.</summary>
    public static FlagDesign? For(string name)
    {
        var words = string.Join('_', name.ToLowerInvariant().Split(' ', StringSplitOptions.RemoveEmptyEntries));
        if (Designs.Value.TryGetValue(words, out var design))
        {
            return design;
        }

        return Designs.Value
            .Where(d => ("_" + words + "_").Contains("_" + d.Key + "_", StringComparison.Ordinal))
            .OrderByDescending(static d => d.Key.Length)
            .Select(static d => d.Value)
            .FirstOrDefault();
    }

    /// <summary>Three bands of the given colours, for a flag the file does not lay out.</summary>
    internal static FlagDesign Bands(params Vector4[] colours) =>
        new([new FlagLayer("rows", colours, [.. colours.Select(static _ => 1f)], [])]);

    private static IReadOnlyDictionary<string, FlagDesign> Read()
    {
        using var stream = typeof(FlagDesigns).Assembly.GetManifestResourceStream(ResourceName)
            ?? throw new InvalidOperationException($"No resource {ResourceName}");
        using var reader = new StreamReader(stream);
        var colours = new Dictionary<string, Vector4>(StringComparer.Ordinal);
        var designs = new Dictionary<string, FlagDesign>(StringComparer.Ordinal);
        while (reader.ReadLine() is { } line)
        {
            if (line.Length == 0 || line.StartsWith('#'))
            {
                continue;
            }

            if (line.StartsWith("colour ", StringComparison.Ordinal))
            {
                var parts = line.Split(' ');
                var rgb = int.Parse(parts[2], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
                colours.Add(parts[1], SkinPalette.Rgb(rgb >> 16, (rgb >> 8) & 0xFF, rgb & 0xFF));
                continue;
            }

            var colon = line.IndexOf(": ", StringComparison.Ordinal);
            if (colon < 0)
            {
                throw new InvalidDataException($"{ResourceName}: no flag on the line \"{line}\"");
            }

            designs.Add(line[..colon], new FlagDesign([.. line[(colon + 2)..].Split("; ").Select(layer => Layer(layer, colours))]));
        }

        return designs;
    }

    /// <summary>"rows red white*2 red" or "disc white .5 .5 .22": the shape, its colours (with weights), then its numbers.</summary>
    private static FlagLayer Layer(string text, IReadOnlyDictionary<string, Vector4> colours)
    {
        var parts = text.Split(' ');
        List<Vector4> layerColours = [];
        List<float> weights = [];
        List<float> numbers = [];
        foreach (var part in parts.Skip(1))
        {
            if (float.TryParse(part, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            {
                numbers.Add(number);
                continue;
            }

            var star = part.IndexOf('*', StringComparison.Ordinal);
            var name = star < 0 ? part : part[..star];
            layerColours.Add(colours.TryGetValue(name, out var colour) ? colour : throw new InvalidDataException($"{ResourceName}: no colour {name} in \"{text}\""));
            weights.Add(star < 0 ? 1 : float.Parse(part[(star + 1)..], CultureInfo.InvariantCulture));
        }

        return new FlagLayer(parts[0], layerColours, weights, numbers);
    }
}
