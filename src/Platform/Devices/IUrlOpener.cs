namespace Quorin.Platform.Devices;

/// <summary>Opens an address outside the app: a store page, a web page, a mail link.</summary>
public interface IUrlOpener
{
    void OpenUrl(string url);
}
