/*
 * Checks the bound settings and returns one message for each rule they break; an empty list means
 * the server may start. It goes through the rules without stopping at the first failure, so
 * LocalCloud.StartAsync can report the problems together in one exception, before it opens a store
 * or listens. It only reads the settings and opens no connection, so a well-formed address of an
 * object store that is down still passes.
 */
namespace Quorin.Backend.Hosting;

/// <summary>Finds settings the server cannot run with, so it refuses to start instead of failing later.</summary>
internal static class SettingsCheck
{
    /// <summary>
    /// Counted in characters, not bytes: a key of 31 is refused and one of 32 is accepted.
    /// </summary>
    private const int MinKeyLength = 32;

    public static IReadOnlyList<string> Problems(CloudSettings s)
    {
        var problems = new List<string>();
        // Records a failure and carries on, so later conditions are still evaluated and must not
        // rely on earlier ones having held.
        void Require(bool ok, string message)
        {
            if (!ok)
            {
                problems.Add(message);
            }
        }

        Require(s.ApiKey.Length > 0, "ApiKey is empty");
        Require(s.MaxBodyBytes > 0, "MaxBodyBytes must be positive");
        Require(s.Tokens.Issuer.Length > 0, "Tokens:Issuer is empty");
        Require(s.Tokens.SigningKey.Length >= MinKeyLength, $"Tokens:SigningKey needs at least {MinKeyLength} characters");
        Require(s.Storage.StorageSigningKey.Length >= MinKeyLength, $"Storage:StorageSigningKey needs at least {MinKeyLength} characters");
        Require(s.Storage.CdnSigningKey.Length >= MinKeyLength, $"Storage:CdnSigningKey needs at least {MinKeyLength} characters");
        Require(s.Storage.BucketName.Length > 0, "Storage:BucketName is empty");
        Require(s.Storage.ObjectPrefixes.Count > 0, "Storage:ObjectPrefixes is empty");
        Require(s.Accounts.PasswordIterations > 0, "Accounts:PasswordIterations must be positive");
        // Equal limits are allowed: 8 and 8 pass, 8 and 6 fail. The maximum needs no test of its
        // own against zero, as it cannot be below a positive minimum.
        Require(s.Accounts.MinPasswordLength > 0 && s.Accounts.MaxPasswordLength >= s.Accounts.MinPasswordLength,
            "Accounts:MinPasswordLength and MaxPasswordLength must be positive and in order");
        Require(s.Accounts.MaxCodeAttempts > 0, "Accounts:MaxCodeAttempts must be positive");
        Require(s.Accounts.SendLimit > 0, "Accounts:SendLimit must be positive");
        Require(s.Accounts.LoginFailureLimit > 0, "Accounts:LoginFailureLimit must be positive");
        // Equal values pass and mean that the lock never grows. Together with the check below that
        // LoginLockout is positive, this also keeps the maximum positive, which is why it is
        // missing from that list.
        Require(s.Accounts.MaxLoginLockout >= s.Accounts.LoginLockout, "Accounts:MaxLoginLockout must not be below LoginLockout");
        var store = s.Storage.ObjectStore;
        // An empty ServiceUrl means the content folder is used, so the bucket, keys and region may
        // then stay empty.
        if (store.IsSet)
        {
            Require(Uri.TryCreate(store.ServiceUrl, UriKind.Absolute, out var url) && (url.Scheme == Uri.UriSchemeHttp || url.Scheme == Uri.UriSchemeHttps),
                "Storage:ObjectStore:ServiceUrl is not an http or https address");
            Require(store.Bucket.Length > 0, "Storage:ObjectStore:Bucket is empty");
            Require(store.AccessKey.Length > 0 && store.SecretKey.Length > 0, "Storage:ObjectStore:AccessKey and SecretKey must both be set");
            Require(store.Region.Length > 0, "Storage:ObjectStore:Region is empty");
        }

        foreach (var (name, value) in new[]
                 {
                     ("Tokens:IdTokenLifetime", s.Tokens.IdTokenLifetime),
                     ("Tokens:AccessTokenLifetime", s.Tokens.AccessTokenLifetime),
                     ("Tokens:RefreshTokenLifetime", s.Tokens.RefreshTokenLifetime),
                     ("Tokens:SessionIdleTimeout", s.Tokens.SessionIdleTimeout),
                     ("Accounts:VerificationCodeLifetime", s.Accounts.VerificationCodeLifetime),
                     ("Accounts:ResetCodeLifetime", s.Accounts.ResetCodeLifetime),
                     ("Accounts:SendWindow", s.Accounts.SendWindow),
                     ("Accounts:LoginFailureWindow", s.Accounts.LoginFailureWindow),
                     ("Accounts:LoginLockout", s.Accounts.LoginLockout),
                     ("Storage:SignedUrlLifetime", s.Storage.SignedUrlLifetime),
                 })
        {
            // Zero is refused as well as negative values, which also catches the durations in
            // AccountSettings that were left out, since an unset TimeSpan is zero. A new duration
            // setting has to be added to the list above to be checked.
            Require(value > TimeSpan.Zero, $"{name} must be positive");
        }

        return problems;
    }
}
