using System.Text;
using Quorin.Platform.Storage;

/// <summary>
/// Writes the model rows of a category builder for a list of prepared objects, one commented block per object, into
/// path + categoryName + ".txt": free rows listed under "All", stamped with the current time, with the given common
/// bundles and, when asked, the menu icon as description image. The object list is cleared afterwards.
/// </summary>
public sealed class ModelJsonTextGenerator
{
    public string path = "";
    public string categoryName = "";
    public List<string> gOs = [];
    public string[] commonAssetBundleName = [];
    public bool useMenuIconForDesc;
    public string objectNames = "";
    public string objectIDs = "";
    public string prefix = "";
    public string finalJson = "";

    /// <summary>The object's name without the prefix and its last 2 characters (the skin index), as words.</summary>
    public string DisplayName(string objectName)
    {
        var name = prefix.Length > 0 && objectName.StartsWith(prefix, StringComparison.Ordinal) ? objectName[prefix.Length..] : objectName;
        return SourceText.Words(SourceText.Trim(name, 0, 2));
    }

    /// <summary>Writes the rows stamped with <paramref name="now"/> (yyyyMMddHHmmss) and returns the file's path.</summary>
    public string GenerateModelJsonText(long now)
    {
        var text = new StringBuilder();
        var names = new StringBuilder();
        var ids = new StringBuilder();
        var commons = commonAssetBundleName.Where(static n => n.Length > 0).Select(SourceText.Quote).ToList();
        foreach (var objectName in gOs)
        {
            var display = DisplayName(objectName);
            names.AppendLine(display);
            ids.AppendLine(objectName);
            text.AppendLine($"// {display}");
            text.AppendLine("{");
            var bundles = commons.Count > 0 ? $", commonBundles: [{string.Join(", ", commons)}]" : "";
            text.AppendLine($"    var row = Row({SourceText.Quote(display)}, {SourceText.Quote(objectName)}, {now}, []{bundles});");
            if (useMenuIconForDesc)
            {
                text.AppendLine(UseMenuIconLine);
            }

            text.AppendLine("    category.m.Add(row);");
            text.AppendLine("}");
            text.AppendLine();
        }

        (objectNames, objectIDs, finalJson) = (names.ToString(), ids.ToString(), text.ToString());
        gOs.Clear();
        var file = path + categoryName + ".txt";
        AtomicFile.WriteAllText(file, finalJson);
        return file;
    }

    private const string UseMenuIconLine = "    row.uMI = true;";
}
