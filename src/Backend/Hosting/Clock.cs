namespace Quorin.Backend.Hosting;

/// <summary>Times are stored as Unix seconds.</summary>
internal static class Clock
{
    public static long UnixNow(this TimeProvider time) => time.GetUtcNow().ToUnixTimeSeconds();
}
