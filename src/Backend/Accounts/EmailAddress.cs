using System.Net.Mail;

namespace Quorin.Backend.Accounts;

/// <summary>The one spelling of an address that accounts are stored and looked up under.</summary>
internal static class EmailAddress
{
    private const int MaxLength = 254;

    /// <summary>Reduces "Name &lt;a@b.c&gt;" and "A@B.C " to "a@b.c"; null when the text is no address.</summary>
    public static string? Normalise(string text)
    {
        if (!MailAddress.TryCreate(text.Trim(), out var address))
        {
            return null;
        }

        var plain = address.Address.ToLowerInvariant();
        return plain.Length <= MaxLength && !plain.Any(char.IsControl) ? plain : null;
    }
}
