using System.Globalization;

namespace Quorin.Backend.Data;

/// <summary>The scopes whose writes run one after the other: everything of one account, and the login failures of one address.</summary>
internal static class WriteScopes
{
    public static string Account(long userId) => "account:" + userId.ToString(CultureInfo.InvariantCulture);

    public static string Address(bool isDev, string email) => (isDev ? "dev-address:" : "address:") + email;
}
