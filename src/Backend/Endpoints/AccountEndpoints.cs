/*
 * Connects the account calls to AccountService and SessionService and turns their outcomes into
 * reply envelopes. MapCall parses the JSON body first, so a handler runs only with a non-null
 * request object. Each handler awaits one service call and switches on the result; the chosen
 * status goes into the envelope's statusCode, while the HTTP status stays 200. Login has its own
 * method because a success also reads the user's data and uses a different reply type.
 */
using Quorin.Backend.Accounts;
using Quorin.Backend.Protocol;
using Quorin.Backend.Tokens;
using Quorin.Backend.UserData;
using static Microsoft.AspNetCore.Http.StatusCodes;

namespace Quorin.Backend.Endpoints;

/// <summary>Sign-up, login, sign-out, token renewal, verification resend and the password reset.</summary>
internal static class AccountEndpoints
{
    public static void Map(IEndpointRouteBuilder routes)
    {
        // The discard arm answers 422 for whatever outcome is not named above it, so a new
        // SignUpOutcome would be reported as unacceptable input until it gets its own arm.
        routes.MapCall<SignUpRequest>(Routes.SignUp, async (body, context) =>
            await context.Service<AccountService>().SignUpAsync(body) switch
            {
                SignUpOutcome.Created => Replies.Envelope(Status200OK, "Account created. The verification code was sent to the e-mail address."),
                SignUpOutcome.EmailTaken => Replies.Envelope(Status400BadRequest, "An account with this e-mail address exists."),
                _ => Replies.Envelope(Status422UnprocessableEntity, "The e-mail address, password or name is not acceptable."),
            });

        // Passed as a method group; LoginAsync has the body-and-context signature that MapCall
        // expects.
        routes.MapCall<LoginRequest>(Routes.Login, LoginAsync);

        // A valid token for another account or app gives 403; the discard arm, for a token that is
        // not valid, gives 401.
        routes.MapCall<LogoutRequest>(Routes.SignOut, async (body, context) =>
            await context.Service<SessionService>().LogoutAsync(body) switch
            {
                LogoutOutcome.SignedOut => Replies.Envelope(Status200OK, "Signed out."),
                LogoutOutcome.Forbidden => Replies.Envelope(Status403Forbidden, "The token belongs to another account or app."),
                _ => Replies.Envelope(Status401Unauthorized, "The access token is not valid."),
            });

        // RefreshAsync signals refusal with null, not an outcome, so every refusal looks the same
        // to the client. A success fills in the access and ID tokens only; no refresh token is set
        // in the reply.
        routes.MapCall<RefreshTokensRequest>(Routes.RefreshTokens, async (body, context) =>
            await context.Service<SessionService>().RefreshAsync(body) is { } tokens
                ? Replies.EnvelopeOfJson(new LoginTokens { AccessToken = tokens.AccessToken, IdToken = tokens.IdToken })
                : Replies.Envelope(Status401Unauthorized, "The refresh token is not valid."));

        // The discard arm also receives WrongState, which is why its text speaks of a verified
        // account and not merely of a known one.
        routes.MapCall<ForgotPasswordRequest>(Routes.ForgotPassword, async (body, context) =>
            await context.Service<AccountService>().ForgotPasswordAsync(body.EmailID, body.IsDev) switch
            {
                CodeSendOutcome.Sent => Replies.Envelope(Status200OK, "The reset code was sent to the e-mail address."),
                CodeSendOutcome.RateLimited => Replies.Envelope(Status429TooManyRequests, "Too many codes sent; try again later."),
                _ => Replies.Envelope(Status400BadRequest, "No verified account has this e-mail address."),
            });

        // A rejected code and a rejected password stay apart, 400 and 422, so the client can tell
        // which of the two inputs to ask for again.
        routes.MapCall<ConfirmForgotPasswordRequest>(Routes.ConfirmForgotPassword, async (body, context) =>
            await context.Service<AccountService>().ResetPasswordAsync(body) switch
            {
                ResetOutcome.Done => Replies.Envelope(Status200OK, "The password was changed."),
                ResetOutcome.CodeRejected => Replies.Envelope(Status400BadRequest, "The code is wrong or has expired."),
                _ => Replies.Envelope(Status422UnprocessableEntity, "The new password is not acceptable."),
            });

        // The mapping differs from the password reset above: RateLimited is 400 here and 429
        // there, and WrongState has its own 409. Sharing one switch would change what clients
        // receive.
        routes.MapCall<ResendVerificationRequest>(Routes.ResendVerification, async (body, context) =>
            await context.Service<AccountService>().ResendVerificationAsync(body.Username, body.IsDev) switch
            {
                CodeSendOutcome.Sent => Replies.Envelope(Status200OK, "The verification code was sent to the e-mail address."),
                CodeSendOutcome.RateLimited => Replies.Envelope(Status400BadRequest, "Too many codes sent; try again later."),
                CodeSendOutcome.WrongState => Replies.Envelope(Status409Conflict, "The e-mail address is already verified."),
                _ => Replies.Envelope(Status404NotFound, "No account has this e-mail address."),
            });
    }

    private static async Task<IResult> LoginAsync(LoginRequest body, HttpContext context)
    {
        var result = await context.Service<SessionService>().LoginAsync(body);
        // Success needs both the LoggedIn outcome and a token set. LoggedIn with null tokens would
        // enter this branch too and, having no arm of its own, be answered with 422.
        if (result is not { Outcome: LoginOutcome.LoggedIn, Tokens: { } tokens })
        {
            return Replies.Login(result.Outcome switch
            {
                LoginOutcome.WrongCredentials => Status401Unauthorized,
                LoginOutcome.NotVerified => Status403Forbidden,
                LoginOutcome.OtherDeviceActive => Status409Conflict,
                _ => Status422UnprocessableEntity,
            });
        }

        // Read only after a successful login, and for the app named in the request, since coins
        // and unlocks are kept per user and app.
        var data = await context.Service<UserDataStore>().GetAsync(result.UserId, body.AppName);
        // A null refresh token is sent as an empty string, so the field is never null in the
        // reply.
        return Replies.Login(Status200OK, new LoginResponseData
        {
            IdToken = tokens.IdToken,
            RefreshToken = tokens.RefreshToken ?? "",
            AccessToken = tokens.AccessToken,
            CognitoUsername = tokens.Username,
            ExpiresIn = tokens.ExpiresIn,
            Data = new UserDataInDynamo { CoinsCollected = data.Coins, ModelsUnlocked = [.. data.ModelsUnlocked] },
        });
    }
}
