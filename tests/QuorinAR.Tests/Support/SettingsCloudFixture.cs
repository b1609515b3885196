using Quorin.TestSupport;

namespace QuorinAR.Tests.Support;

/// <summary>A local cloud of its own with some settings overridden, such as the served object prefixes.</summary>
public sealed class SettingsCloudFixture(Dictionary<string, string?> extra) : LocalCloudFixture
{
    protected override Dictionary<string, string?> Settings()
    {
        var settings = base.Settings();
        foreach (var (key, value) in extra)
        {
            settings[key] = value;
        }

        return settings;
    }
}
