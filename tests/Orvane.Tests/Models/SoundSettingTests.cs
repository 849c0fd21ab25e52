/*
 * Checks the defaults of SoundSetting and a JSON round trip of its values.
 */
using System.Text.Json;
using Orvane.Models;

namespace Orvane.Tests.Models;

public sealed class SoundSettingTests
{
    [Fact]
    public void A_fresh_setting_has_the_defaults_and_its_values_travel_through_JSON_as_plain_values()
    {
        var fresh = new SoundSetting();
        Assert.Equal((true, false, false, 1f, 1f),
            (fresh.MasterVolume.Value, fresh.MuteMusic.Value, fresh.MuteSound.Value, fresh.MusicValue.Value, fresh.SoundValue.Value));

        // Both new values differ from their defaults, so the loaded copy can only have them from
        // the JSON; MasterVolume is left alone to show that an untouched value survives too.
        fresh.MuteMusic.Value = true;
        fresh.SoundValue.Value = 0.25f;
        var json = JsonSerializer.Serialize(fresh);
        var loaded = JsonSerializer.Deserialize<SoundSetting>(json)!;

        Assert.Contains("\"MuteMusic\":true", json);
        Assert.Equal((true, true, 0.25f), (loaded.MasterVolume.Value, loaded.MuteMusic.Value, loaded.SoundValue.Value));
    }
}
