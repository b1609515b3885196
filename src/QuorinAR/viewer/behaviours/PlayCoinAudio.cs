using Quorin.Platform.Audio;
using Quorin.Platform.Scenes;

/// <summary>Lets animation events play one of a set of clips.</summary>
public sealed class PlayCoinAudio : Component
{
    public List<AudioClip> audioClip = [];

    public AudioSource? audioSource;

    public void PlayAudio(int i)
    {
        if (audioSource != null && i >= 0 && i < audioClip.Count)
        {
            audioSource.Clip = audioClip[i];
            audioSource.Play();
        }
    }
}
