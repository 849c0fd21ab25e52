using Engine.Tasks;

namespace Services.Sdk.FullScreen;

/// <summary>Plays a full-screen ad without a screen: it is clicked as often as scripted and closed, watched or not, on a later frame.</summary>
public sealed class ScriptedFullScreenAdPresenter(SdkEventQueue events) : IFullScreenAdPresenter
{
    /// <summary>Times the player clicks each ad.</summary>
    public int Clicks { get; set; }

    /// <summary>The player watches each ad to the end.</summary>
    public bool WatchToEnd { get; set; } = true;

    /// <summary>Frames an ad stays on screen.</summary>
    public int FramesOnScreen { get; set; } = 1;

    /// <summary>Every ad presented so far.</summary>
    public List<FullScreenAd> Presented { get; } = [];

    public void Present(FullScreenAd ad, Action clicked, Action<bool> closed)
    {
        Presented.Add(ad);
        Play(Clicks, WatchToEnd, clicked, closed).Forget();
    }

    private async Task Play(int clicks, bool watched, Action clicked, Action<bool> closed)
    {
        await events.Frames(FramesOnScreen);
        for (var click = 0; click < clicks; click++) clicked();
        closed(watched);
    }
}
