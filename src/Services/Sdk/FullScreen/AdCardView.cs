using Engine.Core;
using Engine.Loop;
using Engine.UI;

namespace Services.Sdk.FullScreen;

/// <summary>
/// The live part of the placeholder ad card: counts down on unscaled time and reports clicks and the close. An app-open
/// ad closes itself when its countdown ends, and an ad the card stops showing (another shown over it, or the card
/// destroyed) is reported closed, so whoever waits for an ad's end is never left waiting.
/// </summary>
public sealed class AdCardView : Behaviour
{
    /// <summary>The format of app-open ads.</summary>
    public const string AppOpenFormat = "AppOpen";

    private FrameClock clock = null!;
    private Text detail = null!;
    private Text countdown = null!;
    private Action? clicked;
    private Action<bool>? closed;
    private double endsAt;
    private int shownSeconds = -1;
    private string rewardedCaption = "";
    private bool closesItself;

    /// <summary>Seconds left on the countdown.</summary>
    public double SecondsLeft => Math.Max(0, endsAt - clock.UnscaledTime);

    /// <summary>The close button, for a player or a test to press.</summary>
    public Button CloseButton { get; private set; } = null!;

    /// <summary>The card's body; pressing it is a click on the ad.</summary>
    public Button Body { get; private set; } = null!;

    internal void Wire(FrameClock frameClock, Text detailText, Text countdownText, Button body, Button close)
    {
        clock = frameClock;
        detail = detailText;
        countdown = countdownText;
        Body = body;
        CloseButton = close;
        body.onClick.AddListener(() => clicked?.Invoke());
        close.onClick.AddListener(Close);
    }

    internal void Show(FullScreenAd ad, float seconds, Action onClicked, Action<bool> onClosed)
    {
        EndShown();
        closesItself = ad.Format == AppOpenFormat;
        clicked = onClicked;
        closed = onClosed;
        endsAt = clock.UnscaledTime + seconds;
        shownSeconds = -1;
        rewardedCaption = ad.IsRewarded ? "Reward in " : "";
        detail.text = $"{ad.Format} · {ad.NetworkName}";
        gameObject.SetActive(true);
        Refresh();
    }

    protected override void Update()
    {
        if (closesItself && closed is not null && SecondsLeft <= 0) Close();
        else Refresh();
    }

    protected override void OnDestroy() => EndShown();

    private void Refresh()
    {
        var seconds = (int)Math.Ceiling(SecondsLeft);
        if (seconds == shownSeconds) return;
        shownSeconds = seconds;
        countdown.text = seconds > 0 ? rewardedCaption + seconds : "You may close the ad";
    }

    private void Close()
    {
        var watched = SecondsLeft <= 0;
        gameObject.SetActive(false);
        TakeClosed()?.Invoke(watched);
    }

    /// <summary>Reports the ad on the card, if any, as closed before it was watched.</summary>
    private void EndShown() => TakeClosed()?.Invoke(false);

    private Action<bool>? TakeClosed()
    {
        var onClosed = closed;
        clicked = null;
        closed = null;
        return onClosed;
    }
}
