using System.Globalization;
using System.Text;

/// <summary>Pieces of generated builder source: quoted texts and display names made from object ids.</summary>
public static class SourceText
{
    public static string Quote(string? text) =>
        "\"" + (text ?? "").Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal).Replace("\n", "\\n", StringComparison.Ordinal) + "\"";

    /// <summary>Words split at "_", each with its first letter in upper case, joined by blanks: "red_fox" gives "Red Fox".</summary>
    public static string Words(string id)
    {
        var builder = new StringBuilder();
        foreach (var word in id.Split('_', StringSplitOptions.RemoveEmptyEntries))
        {
            builder.Append(builder.Length > 0 ? " " : "").Append(char.ToUpper(word[0], CultureInfo.InvariantCulture)).Append(word.AsSpan(1));
        }

        return builder.ToString();
    }

    /// <summary>The text without <paramref name="head"/> characters at its start and <paramref name="tail"/> at its end; empty when too short.</summary>
    public static string Trim(string text, int head, int tail) => text.Length > head + tail ? text[head..^tail] : "";
}
