/*
 * Checks how the ads service of an AdsStage chooses between banner, collapsible banner and MREC. A
 * test sets readiness on the fake networks First and Second, makes requests through stage.Ads, and
 * compares the journal in stage.Calls, where network calls and banner signals stand in the order
 * they happened. Banner work may finish on a later frame, so several tests call stage.Wait before
 * they assert.
 */
using FeatureTemplate.Tests.MVP;
using Orvane.UIModule.ScreenFlow.Managers;
using Services.Core.AdsServices;
using Key = Services.ServiceImplementation.Configs.Remote.RemoteConfigKey;

namespace FeatureTemplate.Tests.Services.Ads;

public sealed class BannerAndMrecRulesTests
{
    /// <summary>
    /// FakeAdNetwork.ShowMREC leaves the offset out of its journal line, so this value does not
    /// affect the expected texts.
    /// </summary>
    private static readonly AdScreenPosition Offset = new(0f, 70f);

    [Fact]
    public void With_the_collapsible_banner_off_a_collapsible_request_only_announces_a_banner()
    {
        using var stage = new AdsStage();

        stage.Ads.ShowCollapsibleBannerAd();
        stage.Wait(0.1f);

        // The comparison covers the whole journal, so it also proves that neither network was
        // asked for a banner.
        Assert.Equal(["banner active True"], stage.Calls.Lines);
    }

    [Fact]
    public void The_banner_waits_for_its_network_to_start_and_repeated_requests_meanwhile_wait_once()
    {
        using var stage = new AdsStage();
        stage.First.Initialized = false;

        stage.Ads.ShowMediationBanner();
        // This request arrives while the first is still waiting; a second waiter would add another
        // pair of lines to the final comparison.
        stage.Ads.ShowMediationBanner();
        stage.Wait(0.2f);
        Assert.Empty(stage.Calls.Lines);

        stage.First.Initialized = true;
        stage.Wait(0.1f);
        Assert.Equal(["First.ShowBannerAd(Bottom, 320, 50)", "banner active True"], stage.Calls.Lines);
    }

    [Fact]
    public void An_mrec_belongs_to_its_screen_another_screen_hides_it_and_brings_the_banner_back()
    {
        using var stage = new AdsStage(s => s.Settings.CollapsibleRefreshOnScreenShow = false);
        foreach (var key in new[] { "HomeTemplate", "ResultTemplate" }) TemplateStage.RegisterView<TemplateScreenView>(key);
        TemplateStage.RegisterView<TemplatePopupView>("SettingsTemplate");
        var screens = stage.Data.Get<IScreenManager>();
        stage.Data.Run(screens.OpenScreen<HomeTemplateScreen>());
        var settings = stage.Data.Run(screens.OpenScreen<SettingsTemplatePopup>())!;
        // Only Second can serve an MREC, while the banner comes from First, so the expected lines
        // name different networks.
        stage.Second.MrecReady = true;

        stage.Ads.CheckToShowCollapseOrMRect<SettingsTemplatePopup>("bottom_mrec", default, Offset);
        Assert.Equal(["First.ShowBannerAd(Bottom, 320, 50)", "Second.ShowMREC(bottom_mrec)"], stage.Calls.Lines);
        // The popup already holds an MREC, so repeating the request logs the duplicate, and the
        // MREC show stays the last call in the journal.
        stage.Ads.ShowMREC<SettingsTemplatePopup>("bottom_mrec", default, Offset);
        Assert.Contains("colour: Screen: SettingsTemplatePopup contained, can't add to collection!", stage.Data.Logged.Lines);
        Assert.Equal("Second.ShowMREC(bottom_mrec)", stage.Calls.Lines[^1]);

        // Clearing here limits the next comparison to what opening the other screen causes.
        stage.Calls.Lines.Clear();
        stage.Data.Run(screens.OpenScreen<ResultTemplateScreen, string>("done"));
        // The banner returns before the MREC is hidden, and both networks are told to hide
        // although only Second showed one.
        Assert.Equal(["First.ShowBannerAd(Bottom, 320, 50)", "First.HideAllMREC()", "Second.HideAllMREC()"], stage.Calls.Lines);
        Assert.False(stage.Ads.IsShowMRECAd);

        stage.Ads.ShowMREC<SettingsTemplatePopup>("bottom_mrec", default, Offset);
        stage.Calls.Lines.Clear();
        // Closing the popup itself must hide its MREC too. Contains is used because only the hide
        // matters here, not the calls around it.
        stage.Data.Run(settings.CloseViewAsync());
        Assert.Contains("Second.HideAllMREC()", stage.Calls.Lines);
    }

    [Fact]
    public void A_loaded_collapsible_banner_is_shown_instead_of_an_mrec()
    {
        using var stage = new AdsStage(s => s.Remote.Values[Key.EnableCollapsibleBanner] = "true");
        stage.Second.MrecReady = true;
        stage.First.CollapsibleLoaded = true;

        stage.Ads.CheckToShowCollapseOrMRect<HomeTemplateScreen>("bottom_mrec", default, Offset);
        stage.Wait(0.1f);

        // Second has an MREC ready, yet no ShowMREC line appears: the loaded collapsible banner
        // wins, and the ordinary banner is hidden before it is shown.
        Assert.Equal(["First.HideBannedAd()", "First.ShowCollapsibleBannerAd(True, Bottom)", "banner active True"], stage.Calls.Lines);
        Assert.True(stage.Ads.IsShowBannerAd);
    }

    [Fact]
    public void Every_remote_fetch_starts_one_more_collapsible_loading_loop_of_one_load_a_second()
    {
        using var stage = new AdsStage(s => s.Remote.Values[Key.EnableCollapsibleBanner] = "true");

        stage.Signals.Fire(new global::Services.ServiceImplementation.RemoteConfig.RemoteConfigFetchedSucceededSignal(stage.Remote));
        stage.Signals.Fire(new global::Services.ServiceImplementation.RemoteConfig.RemoteConfigFetchedSucceededSignal(stage.Remote));
        stage.Wait(2.05f);

        // One loop at one load a second fits at most three loads into 2.05 seconds (at 0, 1 and
        // 2), so six proves that loops run side by side and a later fetch does not replace an
        // earlier loop.
        Assert.Equal(6, stage.Calls.Lines.Count(line => line == "First.LoadCollapsibleBannerAd(True, Bottom)"));
    }
}
