using Engine.Hosts;
using FeatureTemplate.Scripts.Services.Common;

namespace FeatureTemplate.Tests.Services;

public sealed class FeatureServicesTests
{
    [Fact]
    public void Every_vibration_preset_plays_the_haptic_preset_of_its_name_and_values_outside_them_are_refused()
    {
        using var host = new HeadlessHost();
        var vibration = new FeatureVibrateServices(host.Runtime.Haptics);

        foreach (var preset in Enum.GetValues<IFeatureVibrationPresetType>())
        {
            vibration.PlayPresetType(preset);
            Assert.Equal(preset.ToString(), host.Runtime.Haptics.RecentCalls[^1].Preset.ToString());
        }
        foreach (var outside in new[] { -2, 9 })
        {
            var error = Assert.Throws<ArgumentOutOfRangeException>(() => vibration.PlayPresetType((IFeatureVibrationPresetType)outside));
            Assert.Equal("vibrationPresetType", error.ParamName);
        }
        Assert.Equal(Enum.GetValues<IFeatureVibrationPresetType>().Length, host.Runtime.Haptics.CallCount);
    }
}
