/*
 * Checks the player's records across two starts in one folder, and the answer to a rewarded
 * request made before any ad is ready. State passes between the starts only through the files in
 * that folder, so the first run has to save before it is disposed. Every run has its local records
 * loaded by the time GameRun's constructor returns, which lets the tests read them immediately.
 */
using FeatureTemplate.Scripts.Models.Controllers;
using FeatureTemplate.Scripts.Services.Ads;
using FeatureTemplate.Scripts.Toast;
using Orvane.Models;
using Orvane.Utilities.UserData;

namespace Game.Tests.Boot;

public sealed class GameLocalDataTests : IDisposable
{
    private readonly string persistentFolder = Directory.CreateTempSubdirectory("game-local-data-").FullName;

    public void Dispose() => Directory.Delete(persistentFolder, recursive: true);

    [Fact]
    public void The_game_counts_its_starts_and_keeps_the_players_settings_across_a_restart()
    {
        using (var first = new GameRun(persistentFolder))
        {
            Assert.Equal(1, first.Container.Resolve<FeatureGameSessionControllerData>().OpenTime);
            first.Container.Resolve<FeatureUserSettingDataControllerData>().SetVibrationOnOff();
            first.Container.Resolve<FeatureUserSettingDataControllerData>().SetMusicValue(0.5f);
            // Without this save the start count of 1 and both changed settings would be lost, as
            // disposal does not quit the game.
            first.Host.Run(first.Container.Resolve<IHandleUserDataServices>().SaveAll());
        }

        using var second = new GameRun(persistentFolder);
        Assert.Equal(2, second.Container.Resolve<FeatureGameSessionControllerData>().OpenTime);
        Assert.False(second.Container.Resolve<FeatureUserSettingDataControllerData>().IsVibrationOn);
        Assert.Equal(0.5f, second.Container.Resolve<SoundSetting>().MusicValue.Value);
    }

    [Fact]
    public void A_rewarded_request_with_no_ad_ready_in_the_game_fails_and_shows_the_no_ads_toast()
    {
        using var run = new GameRun(persistentFolder);
        var failed = false;

        // No frame is stepped before the asserts, so the failure callback and the toast must both
        // come within this call.
        run.Container.Resolve<FeatureAdsServices>().ShowRewardedAd("buy_item", () => Assert.Fail("No ad was ready."), () => failed = true);

        var toast = run.Container.Resolve<FeatureToastController>();
        Assert.True(failed);
        Assert.Equal((true, FeatureAdsServices.NoAdsToast), (toast.ToastObj.activeSelf, toast.TxtToast.text));
    }
}
