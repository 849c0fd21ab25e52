/*
 * Checks that FeatureDeepLinkService reports both a link that was active before it started and one
 * that arrives while it runs. The signal handler and the log write to one journal, so the order of
 * the two can be compared.
 */
using Engine.Hosts;
using Engine.Injection;
using Engine.Loop;
using FeatureTemplate.Scripts.Services.DeepLinking;
using FeatureTemplate.Scripts.Signals;
using Orvane.Plugins.Signals;
using Orvane.Utilities.LogService;

namespace FeatureTemplate.Tests.Services;

public sealed class FeatureDeepLinkServiceTests
{
    [Theory]
    [InlineData(null)]
    [InlineData("marrowdeep://open/level/2")]
    public void Every_link_the_app_is_started_or_resumed_with_fires_one_signal_and_logs_it(string? startUrl)
    {
        using var host = new HeadlessHost();
        var deepLinks = EngineRuntime.Current.DeepLinks;
        // The link is activated before the service exists, so it can only be reported if the
        // service looks for it when starting.
        if (startUrl is not null) deepLinks.Activate(startUrl);
        var journal = new Journal();
        using var container = new DiContainer();
        container.Install(new SignalBusInstaller());
        container.DeclareSignal<FeatureDeepLinkActiveSignal>();
        container.Bind<ILogService>().FromInstance(new JournalLog(journal));
        container.BindInterfacesAndSelfTo<FeatureDeepLinkService>().AsSingle();
        // Subscribed before the container starts, otherwise the signal for the start link would be
        // missed.
        container.Resolve<ISignalBus>().Subscribe<FeatureDeepLinkActiveSignal>(s => journal.Add("signal " + s.Url));

        container.Start();
        // Copied because the journal goes on growing with the next link.
        var atStart = journal.Lines.ToArray();
        deepLinks.Activate("marrowdeep://resume");

        string[] started = startUrl is null ? [] : ["signal " + startUrl, "log LOG: Feature OnDeepLinkActivated: " + startUrl];
        Assert.Equal(started, atStart);
        // The signal line precedes the log line for each link, and the start link is not reported
        // a second time.
        Assert.Equal([.. started, "signal marrowdeep://resume", "log LOG: Feature OnDeepLinkActivated: marrowdeep://resume"], journal.Lines);
    }
}
