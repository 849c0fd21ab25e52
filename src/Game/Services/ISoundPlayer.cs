namespace Game.Services;

/// <summary>What the level asks of the audio service: named sounds, played once or looping, and silence.</summary>
public interface ISoundPlayer
{
    /// <summary>Plays the clip whose asset key is the name: once, or looping (faded in, remembered under the name).</summary>
    void PlaySound(string name, bool isLoop = false, float volumeScale = 1f, float fadeSeconds = 1f);

    /// <summary>Stops every sound and forgets the looping names, so a loop can be started again.</summary>
    void StopAllSound();

    /// <summary>True while a loop started under the name plays.</summary>
    bool IsLooping(string name);
}
