using Engine.Core;
using Engine.Injection;
using Orvane.UIModule.ScreenFlow.Managers;

namespace Game.Developer;

/// <summary>Prints <see cref="Line"/> and quits at the first frame where the home screen takes clicks (the start-up benchmark's end point).</summary>
public sealed class ExitWhenInteractive : Behaviour
{
    /// <summary>The line printed at that frame.</summary>
    public const string Line = "home screen interactive";

    [Inject(Optional = true)]
    private IScreenManager? _screens = null;

    private bool _done;

    protected override void Update()
    {
        if (_done || HomeScreenReadiness.Interactive(_screens) is null) return;
        _done = true;
        Console.WriteLine(Line);
        Application.Quit();
    }
}
