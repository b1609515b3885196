using System.Text;
using Quorin.Platform.Storage;

/// <summary>
/// Writes a description builder named after the category from the rows of the flags sheet: one commented block per
/// row, with the info lines formatted as coloured "key: value" lines and the description's paragraphs kept.
/// </summary>
public sealed class GoogleSheetsRowSplitter
{
    public const string NationalSymbolsHeading = "<br><color=yellow><u>National Symbols:</u></color><br>";
    private const int LastLineBeforeSymbols = 6;

    public SpreadshetContent spreadsheetContainer = new();
    public string infoTextSplitPattern = ": ";
    public string path = "";
    public string categoryName = "";
    public bool generateTextFile;
    public string finalJson = "";

    /// <summary>Writes the builder's source and returns the file's path: ".txt" when <see cref="generateTextFile"/>, else ".cs".</summary>
    public string GenerateDescWindowInfoCode()
    {
        var text = new StringBuilder();
        text.AppendLine("public sealed partial class JsonGenerator");
        text.AppendLine("{");
        text.AppendLine($"    public void {categoryName}()");
        text.AppendLine("    {");
        foreach (var row in spreadsheetContainer.National)
        {
            text.AppendLine($"        // {SourceText.Words(SourceText.Trim(row.ID, 5, 2))}");
            text.AppendLine($"        mDWIL.mDWIs.Add(new ModelDescWindowInfo {{ id = {SourceText.Quote(row.ID)}, i = {SourceText.Quote(FormatInfoText(row.Info))}, d = {SourceText.Quote(FormatDescText(row.Desc))} }});");
        }

        text.AppendLine("    }");
        text.AppendLine("}");
        finalJson = text.ToString();
        var file = path + categoryName + (generateTextFile ? ".txt" : ".cs");
        AtomicFile.WriteAllText(file, finalJson);
        return file;
    }

    /// <summary>Lines that split into exactly a key and a value become green "key: value" lines with a break after all but the last; the national symbols heading follows line 6; other lines are dropped.</summary>
    public string FormatInfoText(string info)
    {
        var lines = Lines(info);
        var text = new StringBuilder();
        for (var i = 0; i < lines.Length; i++)
        {
            var parts = lines[i].Split(infoTextSplitPattern);
            if (parts.Length == 2)
            {
                text.Append("<color=green>").Append(parts[0]).Append(": </color>").Append(parts[1]);
                if (i < lines.Length - 1)
                {
                    text.Append("<br>");
                }
            }

            if (i == LastLineBeforeSymbols)
            {
                text.Append(NationalSymbolsHeading);
            }
        }

        return text.ToString();
    }

    /// <summary>The lines joined, each empty line giving a paragraph break.</summary>
    public static string FormatDescText(string desc) =>
        string.Concat(Lines(desc).Select(static line => line.Length == 0 ? "<br><br>" : line));

    private static string[] Lines(string text) => text.ReplaceLineEndings("\n").Split('\n');
}
