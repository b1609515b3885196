namespace Quorin.Platform.XR;

/// <summary>How the simulated AR framework behaves, so that every branch of the app can be reached.</summary>
public enum ARScenario
{
    /// <summary>AR is supported and installed; the table and then the floor are found.</summary>
    Normal,

    /// <summary>AR is supported but its services must be installed first.</summary>
    NeedsInstall,

    /// <summary>Everything works, but the floor is never detected (the table still is).</summary>
    NoFloor,

    /// <summary>The session starts and then fails: no pose, no planes, no faces.</summary>
    SessionFails,

    /// <summary>The device has no AR at all.</summary>
    Unsupported,
}
