namespace Quorin.Backend.Tokens;

/// <summary>One login of one account in one app on one device.</summary>
internal sealed record Session(string Id, long UserId, string AppName, string Device, long RefreshExpiresAt, bool Revoked)
{
    public bool IsLive(long now) => !Revoked && RefreshExpiresAt > now;
}
