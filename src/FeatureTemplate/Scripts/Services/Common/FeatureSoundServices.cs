using Orvane.Utilities.SoundManager;

namespace FeatureTemplate.Scripts.Services.Common;

/// <summary>The template's standard sounds and music, played through the audio service.</summary>
public class FeatureSoundServices(IAudioService audioService)
{
    /// <summary>The play list last started with <see cref="PlayMusic"/>.</summary>
    public string CurrentPlayList { get; private set; } = string.Empty;

    /// <summary>Asset key of the win sound.</summary>
    public virtual string KeySoundWin => "victory";

    /// <summary>Asset key of the lose sound.</summary>
    public virtual string KeySoundLose => "lose";

    /// <summary>Asset key of the button click sound.</summary>
    public virtual string KeySoundClick => "click_button";

    /// <summary>Plays the win sound once.</summary>
    public virtual void PlaySoundWin() => PlaySound(KeySoundWin);

    /// <summary>Plays the lose sound once.</summary>
    public virtual void PlaySoundLose() => PlaySound(KeySoundLose);

    /// <summary>Plays the click sound once.</summary>
    public virtual void PlaySoundClick() => PlaySound(KeySoundClick);

    /// <summary>Plays the sound with this asset key once.</summary>
    public void PlaySound(string key) => audioService.PlaySound(key, isLoop: false, volumeScale: 1f, fadeSeconds: 1f, isAverage: false);

    /// <summary>Stops every sound; the key is not used.</summary>
    public void StopSound(string key) => audioService.StopAllSound();

    /// <summary>Plays the named play list as the music and remembers it as <see cref="CurrentPlayList"/>.</summary>
    public void PlayMusic(string playList)
    {
        audioService.PlayPlayList(playList, random: false, volumeScale: 1f, fadeSeconds: 1f, persist: false);
        CurrentPlayList = playList;
    }
}
