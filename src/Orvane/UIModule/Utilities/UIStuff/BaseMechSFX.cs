using Engine.Core;
using Engine.Diagnostics;
using Orvane.Utilities.SoundManager;

namespace Orvane.UIModule.Utilities.UIStuff;

/// <summary>Plays a named sound effect through the audio service.</summary>
public class BaseMechSFX : Behaviour
{
    /// <summary>Asset key of the effect sound.</summary>
    public string sfxName = "";

    /// <summary>An object (typically a sound clip) whose name becomes <see cref="sfxName"/>.</summary>
    public EngineObject? obj;

    /// <summary>Plays the effect once at full volume; without a name, writes an error instead.</summary>
    public void OnPlaySfx()
    {
        if (string.IsNullOrEmpty(sfxName))
        {
            Debug.LogError(name + " missing sfx");
            return;
        }
        AudioService.Instance.PlaySound(sfxName, isLoop: false, volumeScale: 1f, fadeSeconds: 1f, isAverage: false);
    }

    /// <summary>Takes the name of <see cref="obj"/> as the effect's name and lets go of the object.</summary>
    public void ConvertClipToString()
    {
        if (!obj.IsAlive()) return;
        sfxName = obj.name;
        obj = null;
    }
}
