using Engine.Tasks;
using Orvane.Plugins.Signals;
using Services.Core.AdsServices.Signals;

namespace FeatureTemplate.Scripts.Services.BreakAds;

/// <summary>Closes the break-ads popup when the interstitial is displayed, fails or closes, or after two seconds of game time.</summary>
public class FeatureBreakAdsViewHelper(ISignalBus signalBus)
{
    /// <summary>Seconds of game time after which the popup closes by itself.</summary>
    public const float AutoCloseSeconds = 2f;

    /// <summary>The popup's view.</summary>
    public FeatureBreakAdsPopupView View { get; private set; } = null!;

    /// <summary>The popup's presenter.</summary>
    public FeatureBreakAdsPopupPresenter BreakAdsPopupPresenter { get; private set; } = null!;

    /// <summary>Cancels the pending automatic close.</summary>
    public CancellationTokenSource? Cts { get; private set; }

    /// <summary>The signal bus the interstitial's signals arrive on.</summary>
    public ISignalBus SignalBus { get; } = signalBus;

    /// <summary>Keeps the view and the presenter it closes.</summary>
    public virtual void OnViewReady(FeatureBreakAdsPopupView view, FeatureBreakAdsPopupPresenter presenter)
    {
        View = view;
        BreakAdsPopupPresenter = presenter;
    }

    /// <summary>Closes the popup on the interstitial's signals, and starts the automatic close.</summary>
    public virtual Task BindData()
    {
        SignalBus.Subscribe<InterstitialAdClosedSignal>(Close);
        SignalBus.Subscribe<InterstitialAdDisplayedFailedSignal>(Close);
        SignalBus.Subscribe<InterstitialAdDisplayedSignal>(Close);
        AutoClose().Forget();
        return Task.CompletedTask;
    }

    /// <summary>Stops listening and cancels the automatic close.</summary>
    public virtual void Dispose()
    {
        SignalBus.TryUnsubscribe<InterstitialAdClosedSignal>(Close);
        SignalBus.TryUnsubscribe<InterstitialAdDisplayedFailedSignal>(Close);
        SignalBus.TryUnsubscribe<InterstitialAdDisplayedSignal>(Close);
        Cts?.Cancel();
    }

    private void Close() => BreakAdsPopupPresenter.CloseView();

    private async Task AutoClose()
    {
        Cts?.Cancel();
        Cts = new CancellationTokenSource();
        try
        {
            await GameTask.Delay(AutoCloseSeconds, cancellationToken: Cts.Token);
            Close();
        }
        catch (Exception)
        {
            // A cancelled or failed automatic close leaves the popup to the interstitial's signals.
        }
    }
}
