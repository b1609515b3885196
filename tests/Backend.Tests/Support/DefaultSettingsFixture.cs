namespace Quorin.Backend.Tests.Support;

/// <summary>A server with the settings file as it ships, full password hashing included.</summary>
public sealed class DefaultSettingsFixture : CloudFixture
{
    protected override IReadOnlyDictionary<string, string?> Settings => new Dictionary<string, string?>();
}
