using Quorin.Backend.Endpoints;

namespace Quorin.Backend.Hosting;

/// <summary>The addresses a server at <see cref="BaseUrl"/> answers on, named after the app's configuration fields.</summary>
public sealed record LocalCloudEndpoints(Uri BaseUrl)
{
    public Uri CognitoSignUp => At(Routes.SignUp);
    public Uri CognitoLogin => At(Routes.Login);
    public Uri CognitoSignout => At(Routes.SignOut);
    public Uri CognitoRefreshTokens => At(Routes.RefreshTokens);
    public Uri CognitoForgotPassword => At(Routes.ForgotPassword);
    public Uri CognitoConfirmForgotPassword => At(Routes.ConfirmForgotPassword);
    public Uri CognitoResendVerifEmail => At(Routes.ResendVerification);
    public Uri GetModelsAndUserData => At(Routes.GetModelsAndUserData);
    public Uri UpdateUserData => At(Routes.UpdateUserData);
    public Uri GetPreSignedURL => At(Routes.PreSignedUrl);
    public Uri CloudFrontPreSignedURL => At(Routes.CdnSignedUrl);

    /// <summary>CDN base address that object names are appended to (ends in "/").</summary>
    public Uri CloudFrontAddress => At(Routes.Cdn);

    /// <summary>Base address of unsigned single icons (ends in "/").</summary>
    public Uri IconBaseUrl => At(Routes.Icons);

    /// <summary>The loopback-only page of sent codes.</summary>
    public Uri Outbox => At(Routes.Outbox);

    /// <summary>The page that the verification messages link to.</summary>
    public Uri Verify => At(Routes.Verify);

    /// <summary>Every address keyed by the app's configuration field that holds it.</summary>
    public IReadOnlyDictionary<string, string> ConfigurationFields() => new Dictionary<string, string>
    {
        ["cognitoSignUp"] = CognitoSignUp.ToString(),
        ["cognitoLogin"] = CognitoLogin.ToString(),
        ["cognitoSignout"] = CognitoSignout.ToString(),
        ["cognitoRefreshTokens"] = CognitoRefreshTokens.ToString(),
        ["cognitoForgotPassword"] = CognitoForgotPassword.ToString(),
        ["cognitoConfirmForgotPassword"] = CognitoConfirmForgotPassword.ToString(),
        ["cognitoResendVerifEmail"] = CognitoResendVerifEmail.ToString(),
        ["getModelsAndUserData"] = GetModelsAndUserData.ToString(),
        ["updateUserData"] = UpdateUserData.ToString(),
        ["getPreSignedURL"] = GetPreSignedURL.ToString(),
        ["cloudFrontPreSignedURL"] = CloudFrontPreSignedURL.ToString(),
        ["cloudFrontAddress"] = CloudFrontAddress.ToString(),
        ["iconBaseUrl"] = IconBaseUrl.ToString(),
    };

    private Uri At(string path) => new(BaseUrl.ToString().TrimEnd('/') + path);
}
