namespace Quorin.Backend.Tokens;

/// <summary>One login of one account in one app, last used at <see cref="LastSeenAt"/>.</summary>
internal sealed record Session(string Id, long UserId, string AppName, long RefreshExpiresAt, bool Revoked, long LastSeenAt)
{
    public bool IsLive(long now) => !Revoked && RefreshExpiresAt > now;
}
