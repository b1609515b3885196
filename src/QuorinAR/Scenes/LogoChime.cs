/*
 * Synthesises 0.3 seconds of mono 16-bit samples, one sine per note, then encodes them as WAV and
 * decodes that into the clip, throwing if decoding gives null.
 */
using Quorin.Platform.Audio;

/// <summary>The logo's intro sound: a short chime of two rising notes, made in code.</summary>
public static class LogoChime
{
    public const int SampleRate = 22050;
    public const float Seconds = 0.3f;
    private const float SecondNoteAt = 0.11f;

    public static AudioClip Make()
    {
        var samples = new short[(int)(SampleRate * Seconds)];
        for (var i = 0; i < samples.Length; i++)
        {
            var t = (float)i / SampleRate;
            var (frequency, start) = t < SecondNoteAt ? (523.25f, 0f) : (783.99f, SecondNoteAt);
            // The level starts at zero for each note, rises within 5 ms while decaying, and fades
            // over the last 20 ms, so the clip does not end on a click.
            var envelope = MathF.Exp(-12f * (t - start)) * MathF.Min(1f, (t - start) * 200f) * MathF.Min(1f, (Seconds - t) * 50f);
            samples[i] = (short)(short.MaxValue * 0.35f * envelope * MathF.Sin(2 * MathF.PI * frequency * t));
        }

        return AudioClip.Decode("LogoIntro", AudioClip.EncodeWav(samples, 1, SampleRate))
            ?? throw new InvalidOperationException("The logo sound did not encode.");
    }
}
