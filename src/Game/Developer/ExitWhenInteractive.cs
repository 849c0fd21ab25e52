using Engine.Core;
using Engine.Injection;
using FeatureTemplate.Scripts.Screen;
using Orvane.UIModule.ScreenFlow.Managers;
using Services.ServiceImplementation.Configs;

namespace Game.Developer;

/// <summary>
/// The start-up benchmark's end point: prints <see cref="Line"/>, followed by how long the start waited for the loading
/// bar's prescribed animation, and quits at the first frame where the home screen takes clicks. The loading screen's wait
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

    /// <summary>The line for a start that waited <paramref name="barWait"/> for the loading bar.</summary>
    internal static string Report(TimeSpan barWait) => $"{Line} (prescribed wait {(long)barWait.TotalMilliseconds} ms)";

    [Inject]
    private void Construct(ThirdPartiesConfig config) => config.AdSettings.AOAThreshHold = 0f;

    protected override void Update()
    {
        if (_done || HomeScreenReadiness.Interactive(_screens) is null) return;
        _done = true;
        Console.WriteLine(Report(_barWait.Blocked));
        Application.Quit();
    }
}
