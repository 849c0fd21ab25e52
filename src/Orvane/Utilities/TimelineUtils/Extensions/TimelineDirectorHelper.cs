using Engine.Core;
using Engine.Loop;
using Engine.Timeline;

namespace Orvane.Utilities.TimelineUtils.Extensions;

/// <summary>
/// Sits next to a timeline player: advances it by hand at <see cref="TimeScale"/> while it plays in manual mode, stopping it at
/// <see cref="EndTime"/>, and reports its time to <see cref="OnUpdate"/> every frame.
/// </summary>
public sealed class TimelineDirectorHelper : Behaviour
{
    private const float Tolerance = 0.001f;

    private TimelinePlayer? director;

    [NonSerialized]
    private readonly List<Action<double>> registeredActions = [];

    private Action<double>? onUpdate;
    private float timeScale = 1f;
    private double startTime;
    private double endTime;

    /// <summary>Called every frame with the player's time; every listener added is also kept in <see cref="RegisteredActions"/>.</summary>
    public event Action<double> OnUpdate
    {
        add
        {
            onUpdate += value;
            registeredActions.Add(value);
        }
        remove
        {
            onUpdate -= value;
            registeredActions.Remove(value);
        }
    }

    /// <summary>The timeline player on this object, or null when there is none.</summary>
    public TimelinePlayer? Director => director ? director : director = GetComponent<TimelinePlayer>();

    /// <summary>The listeners of <see cref="OnUpdate"/> not yet removed, in the order they were added.</summary>
    public IReadOnlyList<Action<double>> RegisteredActions => registeredActions;

    /// <summary>Speed of the manual advance; a value other than 1 switches the player to manual update (1 never switches it back).</summary>
    public float TimeScale
    {
        get => timeScale;
        set
        {
            timeScale = value;
            if (Math.Abs(value - 1f) > Tolerance && Director is { } player) player.updateMode = TimelineUpdateMode.Manual;
        }
    }

    /// <summary>The start time the last timed play asked for, in seconds.</summary>
    public double StartTime
    {
        get => startTime;
        set => startTime = value;
    }

    /// <summary>Where the manual advance stops, in seconds; when it is not after <see cref="StartTime"/>, the timeline's end.</summary>
    public double EndTime
    {
        get => endTime;
        set => endTime = value;
    }

    protected override void Update()
    {
        var player = Director;
        if (!player.IsAlive()) return;
        if (player.updateMode == TimelineUpdateMode.Manual && player.state == TimelineState.Playing) Advance(player);
        onUpdate?.Invoke(player.time);
    }

    private void Advance(TimelinePlayer player)
    {
        var end = endTime > startTime ? endTime : player.duration;
        var time = Math.Max(0, player.time + Time.deltaTime * timeScale);
        player.time = Math.Min(time, end);
        player.Evaluate();
        if (time >= end) player.Stop();
    }
}
