namespace Quorin.Backend.Tests.Support;

/// <summary>A server that refuses content to app versions below 2.5.</summary>
public sealed class StorageFixture : CloudFixture
{
    public const string MinimumAppVersion = "2.5";

    protected override Dictionary<string, string?> Settings()
    {
        var settings = base.Settings();
        settings["LocalCloud:Storage:MinimumAppVersion"] = MinimumAppVersion;
        return settings;
    }
}
