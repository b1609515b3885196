namespace Quorin.Platform.Devices.Sharing;

public enum ShareResult
{
    /// <summary>The user picked a target.</summary>
    Shared,

    /// <summary>The user closed the sheet without sharing.</summary>
    NotShared,
}
