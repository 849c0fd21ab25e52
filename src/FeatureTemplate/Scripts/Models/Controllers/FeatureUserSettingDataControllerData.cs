using FeatureTemplate.Scripts.Models.LocalDatas;
using Orvane.Models;

namespace FeatureTemplate.Scripts.Models.Controllers;

/// <summary>The player's settings: sound and music volumes (from the framework's sound setting), vibration and flash light.</summary>
public sealed class FeatureUserSettingDataControllerData(FeatureUserSettingData featureUserSettingData, SoundSetting soundSetting)
    : IFeatureControllerData
{
    private readonly FeatureUserSettingData featureUserSettingData = featureUserSettingData;

    /// <summary>Whether sound plays at all.</summary>
    public bool IsSoundOn => SoundValue > 0f;

    /// <summary>Whether music plays at all.</summary>
    public bool IsMusicOn => MusicValue > 0f;

    /// <summary>The sound volume, 0 to 1.</summary>
    public float SoundValue => soundSetting.SoundValue.Value;

    /// <summary>The music volume, 0 to 1.</summary>
    public float MusicValue => soundSetting.MusicValue.Value;

    /// <summary>Whether the game may vibrate.</summary>
    public bool IsVibrationOn => featureUserSettingData.IsVibrationEnable;

    /// <summary>Whether the game may use the flash light.</summary>
    public bool IsFlashLightOn => featureUserSettingData.IsFlashLightEnable;

    /// <summary>Mutes sound when it is on, else sets it to full.</summary>
    public void SetSoundOnOff() => soundSetting.SoundValue.Value = IsSoundOn ? 0f : 1f;

    /// <summary>Mutes music when it is on, else sets it to full.</summary>
    public void SetMusicOnOff() => soundSetting.MusicValue.Value = IsMusicOn ? 0f : 1f;

    /// <summary>Sets the sound volume, clamped to 0 to 1.</summary>
    public void SetSoundValue(float value) => soundSetting.SoundValue.Value = Math.Clamp(value, 0f, 1f);

    /// <summary>Sets the music volume, clamped to 0 to 1.</summary>
    public void SetMusicValue(float value) => soundSetting.MusicValue.Value = Math.Clamp(value, 0f, 1f);

    /// <summary>Turns vibration on or off.</summary>
    public void SetVibrationOnOff() => featureUserSettingData.IsVibrationEnable = !featureUserSettingData.IsVibrationEnable;

    /// <summary>Turns the flash light on or off.</summary>
    public void SetFlashLightOnOff() => featureUserSettingData.IsFlashLightEnable = !featureUserSettingData.IsFlashLightEnable;
}
