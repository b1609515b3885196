namespace Quorin.Platform.Storage;

/// <summary>The app's persistent data folder: where downloads, enciphered records, preferences and the log live.</summary>
public sealed class DataFolder
{
    public const string AppFolderName = "QuorinAR";

    public DataFolder(string path)
    {
        Path = System.IO.Path.GetFullPath(path);
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    /// <summary>$XDG_DATA_HOME/QuorinAR, else ~/.local/share/QuorinAR.</summary>
    public static DataFolder Default()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = string.IsNullOrWhiteSpace(xdg)
            ? System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share")
            : xdg;
        return new DataFolder(System.IO.Path.Combine(root, AppFolderName));
    }

    /// <summary>
    /// Joins a path that the app stores with a leading slash, such as "/Models/data", onto the folder.
    /// A relative path that would climb out of the folder is refused.
    /// </summary>
    public string Resolve(string relative)
    {
        var combined = System.IO.Path.GetFullPath(System.IO.Path.Combine(Path, relative.TrimStart('/', '\\')));
        var root = Path.EndsWith(System.IO.Path.DirectorySeparatorChar) ? Path : Path + System.IO.Path.DirectorySeparatorChar;
        if (!combined.StartsWith(root, StringComparison.Ordinal) && combined != Path)
        {
            throw new ArgumentException($"'{relative}' leads outside the data folder.", nameof(relative));
        }

        return combined;
    }
}
