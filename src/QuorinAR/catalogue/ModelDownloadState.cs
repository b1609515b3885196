/// <summary>Where a skin's bundle stands on this device.</summary>
public enum ModelDownloadState
{
    tBD = 0,
    iD = 1,
    d = 2,
}
