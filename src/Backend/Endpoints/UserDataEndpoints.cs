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
        var idToken = context.Request.Headers[IdTokenHeader].ToString();
        var caller = await context.Service<SessionService>().AuthenticateAsync(body.AccessToken, idToken, body.AppName, body.IsDev);
        if (caller.Outcome == CallerOutcome.Renew)
        {
            return Replies.Envelope(Status400BadRequest, "The tokens are not valid; renew them.");
        }

        if (caller.Outcome == CallerOutcome.Forbidden)
        {
            return Replies.Envelope(Status403Forbidden, "The tokens belong to another session, account or app.");
        }

        var models = body.Data.ModelsUnlocked;
        if (body.Data.CoinsCollected < 0 || models.Count > TextRules.MaxModelsPerUpdate
            || !models.All(m => m.Length > 0 && TextRules.IsPlain(m, TextRules.MaxModelName)))
        {
            return Replies.Envelope(Status422UnprocessableEntity, "The coins or the unlocked names are not acceptable.");
        }

        await context.Service<UserDataStore>().UpdateAsync(caller.UserId, body.AppName, body.Data.CoinsCollected, models.Distinct().ToList());
        return Replies.Envelope(Status200OK, "Updated.");
    }

    /// <summary>The call carries no token, so it reveals nothing but the coins gifted to the account.</summary>
    private static async Task<IResult> GetGiftAsync(GetModelsAndUserDataBody body, HttpContext context)
    {
        if (!TextRules.IsPlain(body.AppName, TextRules.MaxAppName))
        {
            return Replies.ModelsAndUserData(Status422UnprocessableEntity);
        }

        var account = EmailAddress.Normalise(body.EmailID) is { } email
            ? await context.Service<AccountStore>().FindAsync(body.IsDev, email)
            : null;
        if (account is null)
        {
            return Replies.ModelsAndUserData(Status404NotFound);
        }

        var gift = await context.Service<UserDataStore>().ReportGiftAsync(account.Id, body.AppName);
        return Replies.ModelsAndUserData(Status200OK, gift);
    }
}
