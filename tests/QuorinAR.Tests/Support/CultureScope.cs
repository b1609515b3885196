using System.Globalization;

namespace QuorinAR.Tests.Support;

/// <summary>Runs code under another current culture and puts the old one back.</summary>
public static class CultureScope
{
    public static T Run<T>(string culture, Func<T> action)
    {
        var (old, oldUi) = (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture);
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            return action();
        }
        finally
        {
            (CultureInfo.CurrentCulture, CultureInfo.CurrentUICulture) = (old, oldUi);
        }
    }
}
