using Engine.Device;
using Engine.Injection;
using Engine.Loop;
using Engine.Tasks;
using Game.Scene.UI.CheckInternetPopup;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.UIModule.ScreenFlow.Managers;

namespace Game.Services;

/// <summary>
/// Every <see cref="CheckInterval"/> seconds of unscaled time, pauses the game behind the no-connection popup while the
/// device is offline, and closes it and resumes the game when the connection is back. The popup counts as up only while
/// it is open, so after the player closes it the next check while offline shows it again.
/// </summary>
public sealed class CheckInternetService(IScreenManager screenManager, InternetReachability internet)
    : IInitializable, IDisposable
{
    /// <summary>Seconds between two checks.</summary>
    public const float CheckInterval = 3f;

    private readonly CancellationTokenSource checkSequence = new();
    private CheckInternetPresenter? presenter;

    private bool checkOpenConnection => presenter is { ScreenStatus: ScreenStatus.Opened };

    /// <summary>Starts the checks.</summary>
    public void Initialize() => CheckForEver().Forget();

    /// <summary>Stops the checks.</summary>
    public void Dispose()
    {
        checkSequence.Cancel();
        checkSequence.Dispose();
    }

    private async Task CheckForEver()
    {
        var token = checkSequence.Token;
        try
        {
            while (true)
            {
                await GameTask.Delay(CheckInterval, ignoreTimeScale: true, token);
                await Check();
            }
        }
        catch (OperationCanceledException)
        {
            // The scene went away; its check ends with it.
        }
    }

    private async Task Check()
    {
        var reachable = internet.IsReachable;
        if (!reachable && !checkOpenConnection)
        {
            presenter = await screenManager.OpenScreen<CheckInternetPresenter>();
            Time.timeScale = 0f;
        }
        else if (reachable && checkOpenConnection)
        {
            presenter!.CloseView();
            Time.timeScale = 1f;
        }
    }
}
