namespace Quorin.Platform.Audio;

/// <summary>What the stand-in microphone hears.</summary>
public enum MicrophoneSignal
{
    Silence,

    /// <summary>A steady 440 Hz tone at half volume, easy to find in a recording.</summary>
    Tone,
}
