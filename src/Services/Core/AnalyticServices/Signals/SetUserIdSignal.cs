namespace Services.Core.AnalyticServices.Signals;

/// <summary>The player's user id changed; every tracker passes it on.</summary>
public sealed class SetUserIdSignal
{
    public string UserId { get; set; } = "";
}
