/*
 * Recognises WAV and OGG data by its leading bytes and reads length, channel count and sample rate
 * from it, keeping the bytes encoded. Decode picks a parser by signature, and each parser either
 * builds a clip through the private constructor or returns null. EncodeWav goes the other way,
 * writing a header and samples in a layout that DecodeWav accepts.
 */
using System.Buffers.Binary;
using System.Text;
using NVorbis;

namespace Quorin.Platform.Audio;

/// <summary>A sound in memory, still encoded (WAV or OGG), with its length read from the file.</summary>
public sealed class AudioClip
{
    private AudioClip(string name, AudioFormat format, byte[] data, float length, int channels, int sampleRate)
    {
        Name = name;
        Format = format;
        Data = data;
        Length = length;
        Channels = channels;
        SampleRate = sampleRate;
    }

    public string Name { get; }

    public AudioFormat Format { get; }

    /// <summary>
    /// The array given to Decode, not a copy, so writing to it later changes the clip.
    /// </summary>
    public byte[] Data { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Reads a WAV or OGG file; null when it is neither or is damaged.</summary>
    public static AudioClip? Decode(string name, byte[] data)
    {
        if (data.Length >= 12 && Encoding.ASCII.GetString(data, 0, 4) == "RIFF" && Encoding.ASCII.GetString(data, 8, 4) == "WAVE")
        {
            return DecodeWav(name, data);
        }

        if (data.Length >= 4 && Encoding.ASCII.GetString(data, 0, 4) == "OggS")
        {
            return DecodeOgg(name, data);
        }

        return null;
    }

    /// <summary>A WAV file of 16-bit samples.</summary>
    public static byte[] EncodeWav(short[] samples, int channels, int sampleRate)
    {
        // The header takes 44 bytes and each sample two, so 100 samples give 244 bytes and a RIFF
        // size field of 236, which leaves out the first 8 bytes.
        var data = new byte[44 + samples.Length * 2];
        var span = data.AsSpan();
        Encoding.ASCII.GetBytes("RIFF").CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], data.Length - 8);
        Encoding.ASCII.GetBytes("WAVEfmt ").CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        // Format tag 1 marks uncompressed PCM.
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], sampleRate);
        // Bytes per second: 44100 * 2 * 2 = 176400 for stereo at 44.1 kHz.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], sampleRate * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        Encoding.ASCII.GetBytes("data").CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], samples.Length * 2);
        for (var i = 0; i < samples.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(span[(44 + i * 2)..], samples[i]);
        }

        return data;
    }

    private static AudioClip? DecodeWav(string name, byte[] data)
    {
        var span = data.AsSpan();
        int channels = 0, sampleRate = 0, bits = 0;
        var offset = 12;
        // Walks the chunks after the 12-byte RIFF header; each needs 8 bytes for its id and size.
        // Unknown chunks are skipped.
        while (offset + 8 <= data.Length)
        {
            var id = Encoding.ASCII.GetString(data, offset, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(span[(offset + 4)..]);
            var body = offset + 8;
            // Compares with the bytes left instead of adding body and size, which could overflow
            // for a huge size.
            if (size < 0 || size > data.Length - body)
            {
                return null;
            }

            if (id == "fmt " && size >= 16)
            {
                channels = BinaryPrimitives.ReadInt16LittleEndian(span[(body + 2)..]);
                sampleRate = BinaryPrimitives.ReadInt32LittleEndian(span[(body + 4)..]);
                bits = BinaryPrimitives.ReadInt16LittleEndian(span[(body + 14)..]);
            }
            else if (id == "data")
            {
                // The values are still zero when no usable "fmt " chunk came before the data, so
                // that order is required.
                if (channels <= 0 || sampleRate <= 0 || bits <= 0 || bits % 8 != 0)
                {
                    return null;
                }

                // A frame holds one sample per channel: 176400 bytes of 16-bit stereo make 44100
                // frames, one second at 44.1 kHz.
                var frames = size / (channels * (bits / 8));
                return new AudioClip(name, AudioFormat.Wav, data, frames / (float)sampleRate, channels, sampleRate);
            }

            // Chunks are padded to an even length, so a 5-byte body moves the offset on by 6.
            offset = body + size + (size & 1);
        }

        return null;
    }

    private static AudioClip? DecodeOgg(string name, byte[] data)
    {
        // The reader reports damaged data by throwing; the listed exceptions become null to match
        // what Decode promises.
        try
        {
            using var reader = new VorbisReader(new MemoryStream(data, writable: false), closeOnDispose: true);
            var length = (float)reader.TotalTime.TotalSeconds;
            return length > 0 ? new AudioClip(name, AudioFormat.Ogg, data, length, reader.Channels, reader.SampleRate) : null;
        }
        catch (Exception e) when (e is ArgumentException or InvalidDataException or IOException or EndOfStreamException or IndexOutOfRangeException or InvalidOperationException)
        {
            return null;
        }
    }
}
