using System.Globalization;

namespace Quorin.Backend.Storage;

/// <summary>Tells whether an app version may still download content. Versions compare as decimal numbers, as the app reads them.</summary>
internal sealed class AppVersionGate(string minimumVersion)
{
    public bool Allows(string appVersion)
    {
        if (minimumVersion.Length == 0)
        {
            return true;
        }

        return Parse(appVersion) is { } version && Parse(minimumVersion) is { } minimum && version >= minimum;
    }

    private static decimal? Parse(string text) =>
        decimal.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var value) ? value : null;
}
