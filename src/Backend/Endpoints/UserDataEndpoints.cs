/*
 * Serves two calls, one that stores a user's coins and unlocked names and one that returns the
 * user's gift. Map ties each route to its handler, and each handler asks SessionService for the
 * caller before it touches UserDataStore. The update is authenticated by the access token in the
 * body together with the identity token in the header; the gift call has the identity token alone,
 * so it also compares the caller's account with the address in the body.
 */
using Quorin.Backend.Accounts;
using Quorin.Backend.Protocol;
using Quorin.Backend.Tokens;
using Quorin.Backend.UserData;
using static Microsoft.AspNetCore.Http.StatusCodes;

namespace Quorin.Backend.Endpoints;

/// <summary>The user-data update and the models-and-user-data call.</summary>
internal static class UserDataEndpoints
{
    private const string IdTokenHeader = "idToken";

    public static void Map(IEndpointRouteBuilder routes)
    {
        routes.MapCall<UpdateUserDataRequest>(Routes.UpdateUserData, UpdateAsync);
        routes.MapCall<GetModelsAndUserDataBody>(Routes.GetModelsAndUserData, GetGiftAsync);
    }

    /// <summary>The caller comes from the two tokens; coins replace the stored balance, names join the unlocked set.</summary>
    private static async Task<IResult> UpdateAsync(UpdateUserDataRequest body, HttpContext context)
    {
        var caller = await context.Service<SessionService>().AuthenticateAsync(body.AccessToken, IdTokenOf(context), body.AppName, body.IsDev);
        if (caller.Outcome == CallerOutcome.Renew)
        {
            return Replies.Envelope(Status400BadRequest, "The tokens are not valid; renew them.");
        }

        if (caller.Outcome == CallerOutcome.Forbidden)
        {
            return Replies.Envelope(Status403Forbidden, "The tokens belong to another session, account or app.");
        }

        var models = body.Data.ModelsUnlocked;
        // Zero coins and an empty list pass, since All is true when there are no names. One bad
        // name rejects the whole update, so nothing is stored in part. The limit counts repeats,
        // because duplicates are dropped only afterwards.
        if (body.Data.CoinsCollected < 0 || models.Count > TextRules.MaxModelsPerUpdate
            || !models.All(m => m.Length > 0 && TextRules.IsPlain(m, TextRules.MaxModelName)))
        {
            return Replies.Envelope(Status422UnprocessableEntity, "The coins or the unlocked names are not acceptable.");
        }

        // Distinct compares names exactly, so "Fox" and "fox" stay two names.
        await context.Service<UserDataStore>().UpdateAsync(caller.UserId, body.AppName, body.Data.CoinsCollected, models.Distinct().ToList());
        return Replies.Envelope(Status200OK, "Updated.");
    }

    /// <summary>The gift of the identity token's holder, who must be the account the body names: nobody else may read
    /// a gift, clear it by having it reported, or learn which addresses have accounts.</summary>
    private static async Task<IResult> GetGiftAsync(GetModelsAndUserDataBody body, HttpContext context)
    {
        if (!TextRules.IsPlain(body.AppName, TextRules.MaxAppName))
        {
            return Replies.ModelsAndUserData(Status422UnprocessableEntity);
        }

        var caller = await context.Service<SessionService>().AuthenticateByIdTokenAsync(IdTokenOf(context), body.AppName, body.IsDev);
        if (caller.Outcome == CallerOutcome.Renew)
        {
            return Replies.ModelsAndUserData(Status400BadRequest);
        }

        // Any outcome but Authenticated leaves the account null, so it gets the same 403 as a
        // missing account or another address, and the reply does not tell which it was.
        var account = caller.Outcome == CallerOutcome.Authenticated ? await context.Service<AccountStore>().FindByIdAsync(caller.UserId) : null;
        // Only the body's address is normalised here, so the stored one must already be in that
        // form to match.
        if (account is null || account.Email != EmailAddress.Normalise(body.EmailID))
        {
            return Replies.ModelsAndUserData(Status403Forbidden);
        }

        var gift = await context.Service<UserDataStore>().ReportGiftAsync(account.Id, body.AppName);
        return Replies.ModelsAndUserData(Status200OK, gift);
    }

    /// <summary>
    /// A missing header gives an empty string, not null, so the session service is still called and
    /// decides the outcome.
    /// </summary>
    private static string IdTokenOf(HttpContext context) => context.Request.Headers[IdTokenHeader].ToString();
}
