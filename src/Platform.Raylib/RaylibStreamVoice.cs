/*
 * Streams a clip from memory, decoding it piece by piece. Start pins the bytes and begins
 * playback, Update must then be called regularly to refill the stream's buffers, and Stop releases
 * the stream, then the pin, and reports through the callback.
 */
using System.Runtime.InteropServices;
using Quorin.Platform.Audio;
using Raylib_cs;
using RaylibApi = Raylib_cs.Raylib;

namespace Quorin.Platform.Backends.Raylib;

/// <summary>A looping clip streamed by Raylib from the clip's encoded bytes, which stay pinned while it plays.</summary>
internal sealed unsafe class RaylibStreamVoice : IAudioVoice
{
    private readonly Music music;
    private readonly GCHandle pinned;
    private readonly Action<IAudioVoice> stopped;
    private bool done;

    private RaylibStreamVoice(Music music, GCHandle pinned, Action<IAudioVoice> stopped)
    {
        this.music = music;
        this.pinned = pinned;
        this.stopped = stopped;
    }

    /// <summary>Starts the clip looping; null when Raylib cannot decode it.</summary>
    public static RaylibStreamVoice? Start(AudioClip clip, float volume, Action<IAudioVoice> stopped)
    {
        // Raylib keeps this pointer and reads from it during playback, so the garbage collector
        // must not move the array.
        var pinned = GCHandle.Alloc(clip.Data, GCHandleType.Pinned);
        using var fileType = new Utf8Buffer(clip.FileType());
        var music = RaylibApi.LoadMusicStreamFromMemory(fileType.AsPointer(), (byte*)pinned.AddrOfPinnedObject(), clip.Data.Length);
        if (!RaylibApi.IsMusicValid(music))
        {
            // No voice will exist to release the pin, so it is freed here.
            pinned.Free();
            return null;
        }

        music.Looping = true;
        RaylibApi.SetMusicVolume(music, volume);
        RaylibApi.PlayMusicStream(music);
        return new RaylibStreamVoice(music, pinned, stopped);
    }

    public void SetVolume(float volume)
    {
        if (!done)
        {
            RaylibApi.SetMusicVolume(music, volume);
        }
    }

    public void Update()
    {
        if (!done)
        {
            RaylibApi.UpdateMusicStream(music);
        }
    }

    public void Stop()
    {
        if (done)
        {
            return;
        }

        done = true;
        RaylibApi.StopMusicStream(music);
        RaylibApi.UnloadMusicStream(music);
        // Unpinned only after the stream is unloaded, since the decoder reads the bytes until
        // then.
        pinned.Free();
        stopped(this);
    }
}
