namespace Quorin.Backend.Tokens;

/// <summary>One login of one account in one app.</summary>
internal sealed record Session(string Id, long UserId, string AppName, long RefreshExpiresAt, bool Revoked)
{
    public bool IsLive(long now) => !Revoked && RefreshExpiresAt > now;
}
