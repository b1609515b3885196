namespace Quorin.Platform.Cloud;

/// <summary>Where the remote configuration's values came from.</summary>
public enum RemoteConfigOrigin
{
    /// <summary>Nothing fetched: every getter returns the caller's default.</summary>
    Default,

    /// <summary>Fetched from the configuration file.</summary>
    Remote,
}
