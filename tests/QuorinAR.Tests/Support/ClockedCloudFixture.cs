namespace QuorinAR.Tests.Support;

/// <summary>The local cloud on a clock the test moves, with access and identity tokens that live ten minutes.</summary>
public sealed class ClockedCloudFixture : LocalCloudFixture
{
    public static readonly TimeSpan TokenLifetime = TimeSpan.FromMinutes(10);

    public ManualClock Clock { get; } = new(DateTimeOffset.UtcNow);

    protected override TimeProvider Time => Clock;

    protected override Dictionary<string, string?> Settings()
    {
        var settings = base.Settings();
        settings["LocalCloud:Tokens:AccessTokenLifetime"] = TokenLifetime.ToString();
        settings["LocalCloud:Tokens:IdTokenLifetime"] = TokenLifetime.ToString();
        return settings;
    }
}
