/*
 * Names the encodings AudioClip.Decode recognises; each clip carries one.
 */
namespace Quorin.Platform.Audio;

public enum AudioFormat
{
    Wav,
    Ogg,
}
