/*
 * Runs the account flows that depend on a code sent by mail. Sign-up, resend and forgotten
 * password end in SendCodeAsync, which has OneTimeCodes store a fresh code and writes the plain
 * code to the outbox; VerifyAsync and ResetPasswordAsync later consume that code before they
 * change the account. Resends and resets pass the SendLimiter first. Expected failures come back
 * as outcome values or false, and each store call commits by itself, so the order of calls within
 * a flow matters.
 */
using Quorin.Backend.Hosting;
using Quorin.Backend.Outbox;
using Quorin.Backend.Protocol;
using Quorin.Backend.Tokens;

namespace Quorin.Backend.Accounts;

/// <summary>Sign-up, e-mail verification, and the password reset, with their codes sent to the outbox.</summary>
internal sealed class AccountService(
    AccountStore accounts,
    OneTimeCodes codes,
    SendLimiter limiter,
    PasswordHasher hasher,
    MailOutbox outbox,
    SessionStore sessions,
    AccountSettings settings,
    TimeProvider time)
{
    private bool IsAcceptablePassword(string password) =>
        password.Length >= settings.MinPasswordLength && password.Length <= settings.MaxPasswordLength;

    public async Task<SignUpOutcome> SignUpAsync(SignUpRequest request)
    {
        // Normalise gives null for text that is no address, which the check below turns into
        // Invalid before anything is hashed or stored.
        var email = EmailAddress.Normalise(request.Email);
        var name = request.Name.Trim();
        if (email is null || !IsAcceptablePassword(request.Password) || name.Length == 0 || !TextRules.IsPlain(name, TextRules.MaxName))
        {
            return SignUpOutcome.Invalid;
        }

        var account = await accounts.CreateAsync(request.IsDev, email, name, request.ReceiveEmails == "1",
            hasher.Hash(request.Password), time.UnixNow());
        // Null means the insert met an existing row for the same isDev and address, so no code is
        // sent and the existing account stays as it was.
        if (account is null)
        {
            return SignUpOutcome.EmailTaken;
        }

        // The first message is always sent; it counts toward the limit of later resends.
        await limiter.TryRecordAsync(account.Id, CodePurpose.Verification, time.UnixNow());
        await SendCodeAsync(account, CodePurpose.Verification, settings.VerificationCodeLifetime);
        return SignUpOutcome.Created;
    }

    public async Task<CodeSendOutcome> ResendVerificationAsync(string emailText, bool isDev)
    {
        var account = await FindAsync(emailText, isDev);
        if (account is null)
        {
            return CodeSendOutcome.UnknownAccount;
        }

        if (account.Verified)
        {
            return CodeSendOutcome.WrongState;
        }

        return await SendLimitedAsync(account, CodePurpose.Verification, settings.VerificationCodeLifetime);
    }

    /// <summary>Verifies the address of the account named by its user name, as the link in the message does.</summary>
    public async Task<bool> VerifyAsync(string username, string code)
    {
        var account = await accounts.FindByUsernameAsync(username);
        // The code is consumed before the account is marked, so a wrong, expired or already used
        // code leaves the account unverified.
        if (account is null || !await codes.ConsumeAsync(account.Id, CodePurpose.Verification, code, time.UnixNow()))
        {
            return false;
        }

        await accounts.MarkVerifiedAsync(account.Id);
        return true;
    }

    public async Task<CodeSendOutcome> ForgotPasswordAsync(string emailText, bool isDev)
    {
        var account = await FindAsync(emailText, isDev);
        if (account is null)
        {
            return CodeSendOutcome.UnknownAccount;
        }

        if (!account.Verified)
        {
            return CodeSendOutcome.WrongState;
        }

        return await SendLimitedAsync(account, CodePurpose.PasswordReset, settings.ResetCodeLifetime);
    }

    /// <summary>Sets the new password and ends every session of the account.</summary>
    public async Task<ResetOutcome> ResetPasswordAsync(ConfirmForgotPasswordRequest request)
    {
        // Checked before the code is consumed, so a password of unacceptable length costs neither
        // the code nor an attempt.
        if (!IsAcceptablePassword(request.NewPassword))
        {
            return ResetOutcome.InvalidPassword;
        }

        var account = await FindAsync(request.EmailID, request.IsDev);
        if (account is null || !await codes.ConsumeAsync(account.Id, CodePurpose.PasswordReset, request.ConfirmationCode, time.UnixNow()))
        {
            return ResetOutcome.CodeRejected;
        }

        await accounts.SetPasswordHashAsync(account.Id, hasher.Hash(request.NewPassword));
        // Runs after the new hash is stored, so sessions opened under the old password end once
        // that password no longer works.
        await sessions.RevokeAllAsync(account.Id, time.UnixNow());
        return ResetOutcome.Done;
    }

    /// <summary>
    /// Text that does not normalise gives null without a query, so callers treat it like an unknown
    /// address.
    /// </summary>
    private async Task<Account?> FindAsync(string emailText, bool isDev) =>
        EmailAddress.Normalise(emailText) is { } email ? await accounts.FindAsync(isDev, email) : null;

    private async Task<CodeSendOutcome> SendLimitedAsync(Account account, CodePurpose purpose, TimeSpan lifetime)
    {
        // The send is recorded before the code is issued. When the limit refuses it, IssueAsync is
        // not reached and a code sent earlier keeps working.
        if (!await limiter.TryRecordAsync(account.Id, purpose, time.UnixNow()))
        {
            return CodeSendOutcome.RateLimited;
        }

        await SendCodeAsync(account, purpose, lifetime);
        return CodeSendOutcome.Sent;
    }

    private async Task SendCodeAsync(Account account, CodePurpose purpose, TimeSpan lifetime)
    {
        // Expiry is in Unix seconds and a fraction of a second in the lifetime is dropped: 15
        // minutes adds 900. Issuing replaces the account's earlier code of this purpose, so only
        // the newest message works.
        var code = await codes.IssueAsync(account.Id, purpose, time.UnixNow() + (long)lifetime.TotalSeconds);
        outbox.Write(new OutboxMessage(time.GetUtcNow(), account.Email, purpose.ToString(), account.Username, code, account.IsDev));
    }
}
