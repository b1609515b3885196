namespace Quorin.Backend.Endpoints;

/// <summary>The paths the server answers on.</summary>
internal static class Routes
{
    public const string SignUp = "/auth/sign-up";
    public const string Login = "/auth/login";
    public const string SignOut = "/auth/sign-out";
    public const string RefreshTokens = "/auth/refresh-tokens";
    public const string ForgotPassword = "/auth/forgot-password";
    public const string ConfirmForgotPassword = "/auth/confirm-forgot-password";
    public const string ResendVerification = "/auth/resend-verification";
    public const string GetModelsAndUserData = "/user/models-and-data";
    public const string UpdateUserData = "/user/update";
    public const string PreSignedUrl = "/storage/presigned-url";
    public const string CdnSignedUrl = "/cdn/signed-url";

    /// <summary>Objects through pre-signed URLs: "/storage/{bucket}/{key}".</summary>
    public const string Storage = "/storage/";

    /// <summary>Objects through signed CDN URLs: "/cdn/{key}", blanks written as "+".</summary>
    public const string Cdn = "/cdn/";

    /// <summary>Unsigned icons: "/icons/{path}" serves the object "Icons/{path}".</summary>
    public const string Icons = "/icons/";

    public const string IconsFolder = "Icons/";

    public const string Outbox = "/dev/outbox";
    public const string OutboxJson = "/dev/outbox.json";
    public const string Verify = "/dev/verify";
    public const string Gifts = "/dev/gifts";
    public const string Faults = "/dev/faults";
}
