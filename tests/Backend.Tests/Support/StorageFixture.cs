namespace Quorin.Backend.Tests.Support;

/// <summary>A server that refuses content to app versions below 2.5.</summary>
public sealed class StorageFixture : CloudFixture
{
    public const string MinimumAppVersion = "2.5";

    protected override IReadOnlyDictionary<string, string?> Settings => new Dictionary<string, string?>
    {
        ["LocalCloud:Storage:MinimumAppVersion"] = MinimumAppVersion,
    };
}
