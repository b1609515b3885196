/*
 * Offers development helpers that look into and change the server's state: sent mails, e-mail
 * verification, gifted coins and planned storage faults. All routes hang on one group, so
 * LoopbackOnlyFilter runs before any handler. Unlike the account calls, the replies here are plain
 * HTML, JSON or text whose outcome is the real HTTP status.
 */
using Microsoft.AspNetCore.Hosting.Server;
using Quorin.Backend.Accounts;
using Quorin.Backend.Hosting;
using Quorin.Backend.Outbox;
using Quorin.Backend.Storage;
using Quorin.Backend.UserData;
using static Microsoft.AspNetCore.Http.StatusCodes;

namespace Quorin.Backend.Endpoints;

/// <summary>Loopback-only pages and admin calls: the outbox, the verify link, gifted coins and storage faults.</summary>
internal static class DevEndpoints
{
    public static void Map(IEndpointRouteBuilder routes)
    {
        // The empty prefix leaves the paths unchanged; the group exists to carry the filter. A
        // route mapped on routes instead of dev would be reachable without it.
        var dev = routes.MapGroup("").AddEndpointFilter<LoopbackOnlyFilter>();

        // The link builder is passed in because the link depends on the server's bound address,
        // which the outbox message does not hold.
        dev.MapGet(Routes.Outbox, (HttpContext context) =>
            Results.Content(OutboxPage.Render(context.Service<MailOutbox>().List(), m => VerifyLink(context, m)), "text/html; charset=utf-8"));

        dev.MapGet(Routes.OutboxJson, (HttpContext context) =>
            Results.Json(context.Service<MailOutbox>().List().Select(m => new
            {
                sentAt = m.SentAt,
                to = m.To,
                purpose = m.Purpose,
                code = m.Code,
                isDev = m.IsDev,
                verifyLink = VerifyLink(context, m),
            })));

        // Both parameters are nullable, so a link without them still reaches the handler; they
        // become empty strings and VerifyAsync decides.
        dev.MapGet(Routes.Verify, async (HttpContext context, string? user, string? code) =>
            await context.Service<AccountService>().VerifyAsync(user ?? "", code ?? "")
                ? Results.Content(Page("The e-mail address is verified. Go back to the app and continue."), "text/html; charset=utf-8")
                : Results.Content(Page("This link is wrong, used or expired. Ask the app to send a new e-mail."), "text/html; charset=utf-8",
                    statusCode: Status400BadRequest));

        dev.MapCall<GiftRequest>(Routes.Gifts, async (body, context) =>
        {
            // An address that cannot be normalised skips the lookup and ends as a null account,
            // answered like an unknown one.
            var account = EmailAddress.Normalise(body.EmailID) is { } email
                ? await context.Service<AccountStore>().FindAsync(body.IsDev, email)
                : null;
            // Zero passes this check, so a gift can be set back to 0; -1 gives 404.
            if (account is null || body.CoinsGifted < 0)
            {
                return Results.Text("No such account, or a negative gift.", statusCode: Status404NotFound);
            }

            await context.Service<UserDataStore>().SetGiftAsync(account.Id, body.AppName, body.CoinsGifted);
            return Results.Text("Gift set.");
        });

        dev.MapCall<FaultRequest>(Routes.Faults, (body, context) =>
        {
            var faults = context.Service<FaultPlan>();
            // A fault in the body sets the plan for that key; a missing or null one clears it.
            if (body.Fault is { } fault)
            {
                faults.Set(body.ObjectKey, fault);
            }
            else
            {
                faults.Clear(body.ObjectKey);
            }

            return Task.FromResult(Results.Text("Fault plan changed."));
        });
    }

    /// <summary>The link to the server's own address, whatever Host the request named.</summary>
    private static string? VerifyLink(HttpContext context, OutboxMessage message) =>
        message.Purpose == nameof(CodePurpose.Verification)
            ? new LocalCloudEndpoints(BoundAddress.Of(context.Service<IServer>())).Verify
              + $"?user={Uri.EscapeDataString(message.Username)}&code={Uri.EscapeDataString(message.Code)}"
            : null;

    /// <summary>
    /// The text is HTML-encoded here, so callers pass plain text, not markup.
    /// </summary>
    private static string Page(string text) =>
        $"<!DOCTYPE html><html><head><meta charset=\"utf-8\"><title>Verification</title></head><body><p>{System.Net.WebUtility.HtmlEncode(text)}</p></body></html>";
}
