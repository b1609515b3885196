/*
 * Collects object names and options from the command line into a ModelJsonTextGenerator, runs it
 * once and prints what it wrote, followed by the object names. Run returns 2 with the usage text
 * when arguments are too few, otherwise 0. Names and options may be mixed in any order after the
 * first two arguments.
 */
using System.Globalization;

namespace Quorin.Desktop.Verbs;

/// <summary>
/// "model-rows OUTPREFIX CATEGORY OBJECT... [--common BUNDLE]... [--menu-icon] [--prefix TEXT]": writes the model
/// rows of a category builder for the named objects into OUTPREFIX + CATEGORY + ".txt".
/// </summary>
public static class ModelRowsVerb
{
    public const string Name = "model-rows";
    public const string Usage = "model-rows OUTPREFIX CATEGORY OBJECT... [--common BUNDLE]... [--menu-icon] [--prefix TEXT]";

    public static int Run(IReadOnlyList<string> args)
    {
        if (args.Count < 3)
        {
            Console.Error.WriteLine($"Usage: {Usage}");
            return 2;
        }

        var generator = new ModelJsonTextGenerator { path = args[0], categoryName = args[1] };
        var commons = new List<string>();
        for (var i = 2; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--common" when i + 1 < args.Count:
                    // Stepping past the value here keeps the next turn of the loop from taking it
                    // for an object name. The option may be repeated, and the bundles keep the
                    // order given.
                    commons.Add(args[++i]);
                    break;
                case "--prefix" when i + 1 < args.Count:
                    generator.prefix = args[++i];
                    break;
                case "--menu-icon":
                    generator.useMenuIconForDesc = true;
                    break;
                default:
                    generator.gOs.Add(args[i]);
                    break;
            }
        }

        generator.commonAssetBundleName = [.. commons];
        // The local time written out as one whole number, so TimeFormat must yield digits only or
        // the parse throws. The invariant culture keeps the machine's regional calendar out of it.
        var now = long.Parse(DateTime.Now.ToString(JsonGenerator.TimeFormat, CultureInfo.InvariantCulture), CultureInfo.InvariantCulture);
        Console.WriteLine($"Wrote {generator.GenerateModelJsonText(now)}");
        Console.Write(generator.objectNames);
        return 0;
    }
}
