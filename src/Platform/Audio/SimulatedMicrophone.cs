/*
 * Generates each block from a running sample position, so one read picks up where the last ended.
 */
namespace Quorin.Platform.Audio;

/// <summary>A microphone for a machine that has none: silence, or a steady tone, at 44.1 kHz mono.</summary>
public sealed class SimulatedMicrophone(MicrophoneSignal signal) : IMicrophone
{
    public const float ToneHertz = 440f;

    private long position;

    public MicrophoneSignal Signal => signal;

    public string DeviceName => signal == MicrophoneSignal.Tone ? "Simulated microphone (tone)" : "Simulated microphone (silence)";

    public int SampleRate => 44100;

    public short[] Read(int sampleCount)
    {
        // A negative count gives an empty array.
        var samples = new short[Math.Max(sampleCount, 0)];
        if (signal == MicrophoneSignal.Tone)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                // One cycle spans about 100 samples (44100 / 440), and the peak is near 16383,
                // half of short.MaxValue.
                samples[i] = (short)(MathF.Sin(2 * MathF.PI * ToneHertz * (position + i) / SampleRate) * short.MaxValue * 0.5f);
            }
        }

        // Moves on only after the loop, which uses the old position as the block's start.
        position += samples.Length;
        return samples;
    }
}
