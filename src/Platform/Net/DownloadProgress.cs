namespace Quorin.Platform.Net;

/// <summary>How much of a download's body has arrived, from 0 to 1; written by the transport, read once per frame by the app.</summary>
public sealed class DownloadProgress
{
    private float fraction;

    public float Fraction => Volatile.Read(ref fraction);

    internal void Report(float value) => Volatile.Write(ref fraction, Math.Clamp(value, 0f, 1f));
}
