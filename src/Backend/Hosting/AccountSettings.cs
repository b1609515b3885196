namespace Quorin.Backend.Hosting;

/// <summary>Password hashing and the one-time codes sent to the outbox.</summary>
public sealed class AccountSettings
{
    /// <summary>PBKDF2-SHA256 iterations of new password hashes.</summary>
    public int PasswordIterations { get; set; }

    public int MinPasswordLength { get; set; }

    public int MaxPasswordLength { get; set; }

    public TimeSpan VerificationCodeLifetime { get; set; }

    public TimeSpan ResetCodeLifetime { get; set; }

    /// <summary>Wrong entries after which a code stops working.</summary>
    public int MaxCodeAttempts { get; set; }

    /// <summary>At most this many codes of one kind are sent to one account per <see cref="SendWindow"/>.</summary>
    public int SendLimit { get; set; }

    public TimeSpan SendWindow { get; set; }

    /// <summary>Failed logins of one address within <see cref="LoginFailureWindow"/> after which it is locked.</summary>
    public int LoginFailureLimit { get; set; }

    public TimeSpan LoginFailureWindow { get; set; }

    /// <summary>The first lock; each further failure doubles it, up to <see cref="MaxLoginLockout"/>.</summary>
    public TimeSpan LoginLockout { get; set; }

    public TimeSpan MaxLoginLockout { get; set; }
}
