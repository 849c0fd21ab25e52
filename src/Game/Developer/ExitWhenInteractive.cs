using Engine.Core;
using Engine.Injection;
using Orvane.UIModule.ScreenFlow.Managers;
using Services.ServiceImplementation.Configs;

namespace Game.Developer;

/// <summary>
/// The start-up benchmark's end point: prints <see cref="Line"/> and quits at the first frame where the home screen takes
/// clicks. The loading screen's wait for a first app-open ad is set to nothing, so the run times the game's own start.
/// </summary>
public sealed class ExitWhenInteractive : Behaviour
{
    /// <summary>The line printed at that frame.</summary>
    public const string Line = "home screen interactive";

    [Inject(Optional = true)]
    private IScreenManager? _screens = null;

    private bool _done;

    [Inject]
    private void Construct(ThirdPartiesConfig config) => config.AdSettings.AOAThreshHold = 0f;

    protected override void Update()
    {
        if (_done || HomeScreenReadiness.Interactive(_screens) is null) return;
        _done = true;
        Console.WriteLine(Line);
        Application.Quit();
    }
}
