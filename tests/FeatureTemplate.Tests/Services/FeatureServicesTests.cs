/*
 * Checks that the vibration service passes its calls on to the haptics of the host and obeys the
 * user's vibration setting. Each test builds a FeatureDataStage over a temporary folder, takes the
 * haptics and the settings controller from it, and reads the recorded calls afterwards.
 */
using FeatureTemplate.Scripts.Models.Controllers;
using FeatureTemplate.Scripts.Services.Common;
using FeatureTemplate.Tests.Models;

namespace FeatureTemplate.Tests.Services;

public sealed class FeatureServicesTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so each test gets its own folder. The
    /// stage is disposed at the end of the test body, before Dispose deletes the folder.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("feature-vibration-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_vibration_preset_plays_the_haptic_preset_of_its_name_and_values_outside_them_are_refused()
    {
        using var stage = new FeatureDataStage(folder);
        var haptics = stage.Host.Runtime.Haptics;
        var vibration = new FeatureVibrateServices(haptics, stage.Get<FeatureUserSettingDataControllerData>());

        // The two enums are compared by name, so a preset added without a haptic preset of the
        // same name fails here.
        foreach (var preset in Enum.GetValues<IFeatureVibrationPresetType>())
        {
            vibration.PlayPresetType(preset);
            Assert.Equal(preset.ToString(), haptics.RecentCalls[^1].Preset.ToString());
        }
        foreach (var outside in new[] { -2, 9 })
        {
            var error = Assert.Throws<ArgumentOutOfRangeException>(() => vibration.PlayPresetType((IFeatureVibrationPresetType)outside));
            Assert.Equal("vibrationPresetType", error.ParamName);
        }
        // One call per preset and none for the two refused values: the exception must come before
        // anything is played.
        Assert.Equal(Enum.GetValues<IFeatureVibrationPresetType>().Length, haptics.CallCount);
    }

    [Fact]
    public void With_the_vibration_setting_off_nothing_plays_and_turning_it_on_again_takes_effect_at_the_next_call()
    {
        using var stage = new FeatureDataStage(folder);
        stage.LoadUserData();
        var haptics = stage.Host.Runtime.Haptics;
        var settings = stage.Get<FeatureUserSettingDataControllerData>();
        var vibration = new FeatureVibrateServices(haptics, settings);

        // SetVibrationOnOff flips the setting and takes no value. Loaded data starts with
        // vibration on, so this first flip turns it off and the second turns it on. The service is
        // not rebuilt in between, which proves that it reads the setting at each call.
        settings.SetVibrationOnOff();
        vibration.PlayPresetType(IFeatureVibrationPresetType.Selection);
        vibration.PlayEmphasis(0.5f, 0.5f);
        vibration.PlayConstant(0.5f, 0.5f, 0.2f);
        Assert.Equal(0, haptics.CallCount);

        settings.SetVibrationOnOff();
        vibration.PlayEmphasis(0.5f, 0.5f);
        Assert.Equal(1, haptics.CallCount);
    }
}
