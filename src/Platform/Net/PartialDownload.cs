namespace Quorin.Platform.Net;

/// <summary>The temporary file a download is written to before it replaces its target; removed when not moved.</summary>
internal sealed class PartialDownload : IDisposable
{
    public const string Extension = ".part";

    private readonly string target;

    public PartialDownload(string target)
    {
        this.target = Path.GetFullPath(target);
        var folder = Path.GetDirectoryName(this.target)!;
        Directory.CreateDirectory(folder);
        FilePath = Path.Combine(folder, $".download-{Guid.NewGuid():N}{Extension}");
    }

    public string FilePath { get; }

    public void Complete() => File.Move(FilePath, target, overwrite: true);

    public void Dispose()
    {
        if (File.Exists(FilePath))
        {
            File.Delete(FilePath);
        }
    }
}
