namespace Quorin.Platform.Audio;

/// <summary>Where recorded sound comes from: 16-bit mono samples, as many as asked, continuing where the last read ended.</summary>
public interface IMicrophone
{
    string DeviceName { get; }

    int SampleRate { get; }

    short[] Read(int sampleCount);
}
