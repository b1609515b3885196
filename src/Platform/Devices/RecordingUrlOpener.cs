namespace Quorin.Platform.Devices;

/// <summary>Keeps the addresses it was asked to open, for tests and headless runs.</summary>
public sealed class RecordingUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = [];

    public void OpenUrl(string url) => Opened.Add(url);
}
