using Engine.Core;
using Engine.Injection;
using Engine.Loop;
using Orvane.Utilities.Utils;
using Services.Core.AnalyticServices.CommonEvents;
using Services.Core.AnalyticServices.Data;

namespace Services.Core.AnalyticServices.Session;

/// <summary>
/// Gives each play session an id and reports its start, focus changes and a heartbeat every 30 s of real time. An absence
/// of more than 10 minutes (or a clock that went back) starts a new session. One heartbeat clock runs at a time: a new
/// session restarts it.
/// </summary>
public sealed class SessionController : Behaviour
{
    public const float HeartbeatInterval = 30;
    public const double SessionTimeout = 600000;

    private static readonly Heartbeat heartbeat = new();

    private IAnalyticServices analyticServices = null!;
    private DeviceInfo deviceInfo = null!;
    private double focusOutTime = double.NaN;
    private float sinceHeartbeat;

    /// <summary>The current session's id: 32 hexadecimal digits.</summary>
    public string SessionId { get; set; } = "";

    /// <summary>Milliseconds since 1970 (UTC) now.</summary>
    internal Func<double> Clock { get; set; } = static () => TimeUtils.LocalMilliSeconds;

    [Inject]
    public void Init(IAnalyticServices analyticServices, DeviceInfo deviceInfo)
    {
        this.analyticServices = analyticServices;
        this.deviceInfo = deviceInfo;
    }

    /// <inheritdoc />
    protected override void Start() => StartSession();

    /// <inheritdoc />
    protected override void Update()
    {
        sinceHeartbeat += Time.unscaledDeltaTime;
        if (sinceHeartbeat < HeartbeatInterval) return;
        sinceHeartbeat -= HeartbeatInterval;
        analyticServices.Track(heartbeat);
    }

    /// <inheritdoc />
    protected override void OnApplicationFocus(bool hasFocus)
    {
        var now = Clock();
        if (!hasFocus)
        {
            focusOutTime = now;
            analyticServices.Track(new FocusOut());
            return;
        }
        if (double.IsNaN(focusOutTime)) return;
        var absence = now - focusOutTime;
        focusOutTime = double.NaN;
        if (absence > SessionTimeout || absence < 0) StartSession();
        else analyticServices.Track(new FocusIn());
    }

    private void StartSession()
    {
        SessionId = Guid.NewGuid().ToString("N");
        analyticServices.Track(new SessionStarted { InstallId = deviceInfo.InstallId, FirstLaunch = deviceInfo.IsFirstLaunch });
        sinceHeartbeat = 0;
    }
}
