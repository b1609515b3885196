namespace QuorinAR.Tests.content;

/// <summary>Reads a category table written as rows of cells between "|", quotes and backticks dropped.</summary>
public static class TableText
{
    public static IEnumerable<string[]> Rows(string table) =>
        table.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(static line => line.Trim('|').Split('|').Select(static cell => cell.Trim().Trim('"', '`')).ToArray());

    /// <summary>A price cell: "free" for a free record, else its coins.</summary>
    public static (bool Free, int Coins) Price(string cell) =>
        cell == "free" ? (true, 0) : (false, int.Parse(cell, System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>A list such as "ff_a_0", "ff_b_0" (5): the names in order, each with its bracketed price or none.</summary>
    public static IEnumerable<(string Id, int Coins)> PricedList(string list) =>
        System.Text.RegularExpressions.Regex.Matches(list, "\"([^\"]+)\"(?: \\(([0-9]+)\\))?")
            .Select(static m => (m.Groups[1].Value, m.Groups[2].Success ? int.Parse(m.Groups[2].Value, System.Globalization.CultureInfo.InvariantCulture) : 0));
}
