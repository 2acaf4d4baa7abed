namespace Tarnfield.Game;

/// <summary>An assistant's own sounds, heard from where it stands.</summary>
public sealed class AssistantSoundController : Component
{
    public SoundSource audioSource = null!;

    public void PlayLoopSound(SoundClip clip)
    {
        (audioSource.Clip, audioSource.Loop) = (clip, true);
        audioSource.Play();
    }

    public void StopLoopSound()
    {
        if (audioSource.Clip is not null && audioSource.IsPlaying) audioSource.Stop();
    }
}
