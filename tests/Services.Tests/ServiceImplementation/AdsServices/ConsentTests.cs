/*
 * Covers the consent request at start-up, the wait for app tracking, and the placeholder that only
 * logs. The tests install just the consent part on a bare ServicesStart, script the platform's
 * answers, then step frames and compare its calls with the log.
 */
using Services.Sdk.MobileAds.Ump;
using Services.ServiceImplementation.AdsServices.ConsentInformation;
using Services.ServiceImplementation.Configs;

namespace Services.Tests.ServiceImplementation.AdsServices;

public class ConsentTests
{
    /// <summary>
    /// Builds the container and returns the scripted platform. The script has to be applied inside
    /// the build, because the update request has already been made when Build returns.
    /// </summary>
    private static ConsentPlatform Start(ServicesStart start, Action<ConsentScript> script, bool autoRequestATT = true)
    {
        var config = new ThirdPartiesConfig();
        config.AdSettings.autoRequestATT = autoRequestATT;
        start.Build(container =>
        {
            container.Bind<ThirdPartiesConfig>().FromInstance(config).AsSingle();
            container.Bind<ConsentPlatform>().AsSingle();
            container.Install<ConsentInformationInstaller>();
            script(container.Resolve<ConsentPlatform>().Script);
        });
        return start.Container.Resolve<ConsentPlatform>();
    }

    [Fact]
    public void A_successful_update_loads_the_form_and_logs_its_success_on_a_later_frame()
    {
        using var start = new ServicesStart();
        var consent = Start(start, script => script.FormRequired = true);

        // Only the update has been requested; the form and the log line wait for frames.
        Assert.Equal(["Update underAge=False"], consent.Calls);
        Assert.Empty(start.Log.Lines);
        start.StepUntil(() => start.Log.Lines.Count > 0);

        Assert.Equal(["Update underAge=False", "LoadAndShowConsentFormIfRequired"], consent.Calls);
        Assert.True(consent.FormShown);
        Assert.Equal(["log:  LoadAndShowConsentFormIfRequired Success"], start.Log.Lines);
    }

    /// <summary>
    /// The last value counts platform calls: 1 when the update fails before the form, 2 when the
    /// form itself fails.
    /// </summary>
    [Theory]
    [InlineData("no network", null, "error:  OnConsentInfoUpdated Error no network", 1)]
    [InlineData(null, "form broke", "error:  LoadAndShowConsentFormIfRequired Error form broke", 2)]
    public void Consent_errors_are_only_logged_and_an_update_error_skips_the_form(string? updateError, string? formError, string line, int calls)
    {
        using var start = new ServicesStart();
        var consent = Start(start, script =>
        {
            script.UpdateError = updateError;
            script.FormError = formError;
            script.FormRequired = true;
        });

        start.StepUntil(() => start.Log.Lines.Count > 0);
        // Steps on after the first line, so that a second line or a late form call would be
        // caught.
        start.Host.Step(3);

        Assert.Equal([line], start.Log.Lines);
        Assert.Equal(calls, consent.Calls.Count);
        Assert.False(consent.FormShown);
    }

    /// <summary>
    /// The result is the same whether or not the tracking request is automatic.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Tracking_waits_a_tenth_of_a_second_of_game_time_and_is_always_complete(bool autoRequestATT)
    {
        using var start = new ServicesStart();
        Start(start, _ => { }, autoRequestATT);
        var tracking = start.Container.Resolve<AppTrackingServices>();

        // The helper reports completion at once, before any game time has passed; the service's
        // own task is what waits.
        Assert.True(AttHelper.IsRequestTrackingComplete());
        start.Host.StepSeconds(0.05f);
        Assert.False(tracking.Completion.IsCompleted);
        // 0.05 + 0.1 gives 0.15 seconds, past the tenth of a second that the first step stayed
        // under.
        start.Host.StepSeconds(0.1f);

        Assert.True(tracking.Completion.IsCompletedSuccessfully);
    }

    [Fact]
    public void The_placeholder_only_logs()
    {
        var log = new RecordingLog();

        new DummyConsentInformation(log).Request();

        Assert.Equal(["log: Request consent information"], log.Lines);
    }
}
