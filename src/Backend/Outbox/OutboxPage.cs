using System.Net;
using System.Text;

namespace Quorin.Backend.Outbox;

/// <summary>The HTML page that lists the outbox, newest first, with a verify link for each verification code.</summary>
internal static class OutboxPage
{
    public static string Render(IReadOnlyList<OutboxMessage> messages, Func<OutboxMessage, string?> verifyLink)
    {
        var html = new StringBuilder("""
            <!DOCTYPE html><html><head><meta charset="utf-8"><title>Outbox</title></head><body>
            <h1>Outbox</h1><p>Messages the local cloud would have mailed.</p><table border="1" cellpadding="4">
            <tr><th>Sent (UTC)</th><th>To</th><th>Purpose</th><th>Code</th><th>Environment</th><th></th></tr>
            """);
        foreach (var message in messages)
        {
            var link = verifyLink(message);
            html.Append("<tr><td>").Append(Encode(message.SentAt.UtcDateTime.ToString("u")))
                .Append("</td><td>").Append(Encode(message.To))
                .Append("</td><td>").Append(Encode(message.Purpose))
                .Append("</td><td>").Append(Encode(message.Code))
                .Append("</td><td>").Append(message.IsDev ? "dev" : "live")
                .Append("</td><td>").Append(link is null ? "" : $"<a href=\"{Encode(link)}\">Verify</a>")
                .Append("</td></tr>");
        }

        return html.Append("</table></body></html>").ToString();
    }

    private static string Encode(string text) => WebUtility.HtmlEncode(text);
}
