namespace Quorin.Desktop.Verbs;

/// <summary>
/// "scramble-folder &lt;dir&gt;...": writes a scrambled "name.u3d" copy of every file directly inside each folder,
/// with the build's bundle mask, ready for upload.
/// </summary>
public static class ScrambleFolderVerb
{
    public const string Name = "scramble-folder";

    public static int Run(string[] args) => Run(args, BuildSettings.LoadShipped(), Console.Out, Console.Error);

    private static int Run(string[] folders, BuildSettings settings, TextWriter output, TextWriter errors)
    {
        if (folders.Length == 0)
        {
            errors.WriteLine($"usage: {Name} <folder> [<folder> ...]");
            return 2;
        }

        var missing = folders.Where(f => !Directory.Exists(f)).ToArray();
        if (missing.Length > 0)
        {
            errors.WriteLine($"No such folder: {string.Join(", ", missing)}");
            return 1;
        }

        EncryptionManager.Init(settings.encryption);
        foreach (var folder in folders)
        {
            var count = EncryptionManager.ScrambleBundleFolder(folder);
            output.WriteLine($"Scrambled {count} file(s) in {folder}");
        }

        return 0;
    }
}
