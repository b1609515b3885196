/*
 * Checks the arguments, reads the sheet and passes both to a GoogleSheetsRowSplitter, which
 * generates the output. Run returns 0 when done, 1 when the sheet deserializes to null and 2 for
 * wrong usage. Options are parsed before the generator is called, so an unknown one ends the run
 * without output being generated.
 */
namespace Quorin.Desktop.Verbs;

/// <summary>
/// "description-rows SHEET.json OUTPREFIX CATEGORY [--txt] [--split TEXT]": writes a description builder named
/// CATEGORY from a sheet {"National": [{"ID", "Name", "Info", "Desc"}]} into OUTPREFIX + CATEGORY + ".cs" (or ".txt").
/// </summary>
public static class DescriptionRowsVerb
{
    public const string Name = "description-rows";
    public const string Usage = "description-rows SHEET.json OUTPREFIX CATEGORY [--txt] [--split TEXT]";

    public static int Run(IReadOnlyList<string> args)
    {
        if (args.Count < 3 || !File.Exists(args[0]))
        {
            Console.Error.WriteLine($"Usage: {Usage}");
            return 2;
        }

        var sheet = Quorin.Platform.Json.RecordJson.Deserialize<SpreadshetContent>(File.ReadAllText(args[0]));
        if (sheet == null)
        {
            Console.Error.WriteLine($"{args[0]} does not hold a sheet with a \"National\" list.");
            return 1;
        }

        var splitter = new GoogleSheetsRowSplitter { spreadsheetContainer = sheet, path = args[1], categoryName = args[2] };
        // The first three arguments are positional, so options start at index 3.
        for (var i = 3; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--txt":
                    splitter.generateTextFile = true;
                    break;
                // A trailing --split without a text fails this guard and falls to the usage error
                // below.
                case "--split" when i + 1 < args.Count:
                    splitter.infoTextSplitPattern = args[++i];
                    break;
                default:
                    Console.Error.WriteLine($"Usage: {Usage}");
                    return 2;
            }
        }

        // The generator runs inside this interpolated string, so removing the message would also
        // remove the work.
        Console.WriteLine($"Wrote {splitter.GenerateDescWindowInfoCode()} ({sheet.National.Count} rows)");
        return 0;
    }
}
