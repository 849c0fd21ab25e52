using Engine.Core;
using Engine.Injection;
using FeatureTemplate.Scripts.Screen;
using Orvane.UIModule.ScreenFlow.Managers;
using Services.ServiceImplementation.Configs;

namespace Game.Developer;

/// <summary>
/// The start-up benchmark's end point: prints <see cref="Line"/>, followed by how long the start waited on the animations
/// the game's rules make it wait for (the loading bar's last one before the main scene activates, and the home screen's
/// intro, which blocks input), and quits at the first frame where the home screen takes clicks. The loading screen's wait
/// for a first app-open ad is set to nothing, so the run times the game's own start.
/// </summary>
public sealed class ExitWhenInteractive : Behaviour
{
    /// <summary>The start of the line printed at that frame.</summary>
    public const string Line = "home screen interactive";

    [Inject(Optional = true)]
    private IScreenManager? _screens = null;

    [Inject]
    private LoadingBarWait _barWait = null!;

    private bool _done;

    /// <summary>The length of the home screen's intro, which holds input while it plays; nothing before the exit.</summary>
    internal TimeSpan HomeIntro { get; private set; }

    /// <summary>The line for a start that waited <paramref name="barWait"/> for the loading bar and <paramref name="homeIntro"/> for the home screen's intro.</summary>
    internal static string Report(TimeSpan barWait, TimeSpan homeIntro) =>
        $"{Line} (prescribed wait {Milliseconds(barWait + homeIntro)} ms: loading bar {Milliseconds(barWait)} ms, home intro {Milliseconds(homeIntro)} ms)";

    [Inject]
    private void Construct(ThirdPartiesConfig config) => config.AdSettings.AOAThreshHold = 0f;

    protected override void Update()
    {
        if (_done || HomeScreenReadiness.Interactive(_screens) is not { } home) return;
        _done = true;
        HomeIntro = TimeSpan.FromSeconds(home.View.ScreenTransition?.IntroAnimation?.duration ?? 0);
        Console.WriteLine(Report(_barWait.Blocked, HomeIntro));
        Application.Quit();
    }

    private static long Milliseconds(TimeSpan time) => (long)time.TotalMilliseconds;
}
