using System.Globalization;
using System.Net.Mail;
using System.Text;

namespace Quorin.Backend.Accounts;

/// <summary>The one spelling of an address that accounts are stored and looked up under.</summary>
internal static class EmailAddress
{
    private const int MaxLength = 254;

    /// <summary>Reduces "Name &lt;a@b.c&gt;" and "A@B.C " to "a@b.c"; null when the text is no address, or holds a control or
    /// format character anywhere (direction overrides and isolates, zero-width marks), which would let one address pass
    /// for another on screen.</summary>
    public static string? Normalise(string text)
    {
        if (text.EnumerateRunes().Any(IsHidden) || !MailAddress.TryCreate(text.Trim(), out var address))
        {
            return null;
        }

        var plain = address.Address.ToLowerInvariant();
        return plain.Length <= MaxLength ? plain : null;
    }

    private static bool IsHidden(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format;
}
