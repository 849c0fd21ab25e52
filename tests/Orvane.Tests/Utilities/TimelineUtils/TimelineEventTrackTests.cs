/*
 * Checks that a timeline event clip calls a method on a component of the bound object when
 * playback enters it. A handler key made of a type name, a dot and a method name picks the method,
 * and an optional argument text is converted to its parameter type. EventAtOneSecond sets up the
 * track and a Flasher, whose methods record each call as text for the tests to compare. Keys that
 * cannot be resolved show up as exceptions in the engine log once the clip is reached.
 */
using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Timeline;
using Orvane.Utilities.TimelineUtils.CustomTimeline.TimelineEvent;

namespace Orvane.Tests.Utilities.TimelineUtils;

/// <summary>
/// Happy has the value 1, which the argument text "1" must convert to.
/// </summary>
public enum Mood
{
    Calm,
    Happy,
}

/// <summary>
/// Offers a method for each parameter type the tests try, plus two Flash overloads told apart by
/// whether the event passes an argument.
/// </summary>
public class Flasher : Behaviour
{
    public static readonly string Key = typeof(Flasher).FullName!;

    public List<string> Calls { get; } = [];

    public void Flash() => Calls.Add("Flash");

    public void Flash(int times) => Calls.Add($"Flash {times}");

    public void Say(string text) => Calls.Add($"Say {text}");

    /// <summary>
    /// Formatted without the current culture, so the recorded text keeps its decimal point.
    /// </summary>
    public void Scale(float factor) => Calls.Add(string.Create(CultureInfo.InvariantCulture, $"Scale {factor}"));

    public void Toggle(bool on) => Calls.Add($"Toggle {on}");

    public void Feel(Mood mood) => Calls.Add($"Feel {mood}");

    /// <summary>
    /// The argument conversion does not support Vector2, so the test expects no call here.
    /// </summary>
    public void Move(Vector2 to) => Calls.Add($"Move {to}");
}

/// <summary>
/// Shows that a key naming the base type also finds a derived component.
/// </summary>
public sealed class StrobeFlasher : Flasher;

public sealed class TimelineEventTrackTests
{
    /// <summary>A player whose event track holds one clip from 1 s to 2 s, bound to a new object carrying <typeparamref name="T"/> unless <paramref name="bind"/> is false.</summary>
    private static (TimelinePlayer Player, T Target) EventAtOneSecond<T>(TimelineEventBehaviour settings, bool bind = true) where T : Flasher, new()
    {
        var timeline = new TimelineAsset();
        var track = timeline.AddTrack(new TimelineEventTrack());
        track.AddClip(new TimelineEventClip { template = settings }, 1, 1);
        timeline.AddMarker("end", 4);
        var target = new GameObject("target").AddComponent<T>();
        var player = TimelineStage.Player(timeline);
        if (bind) player.SetBinding(track, target.gameObject);
        return (player, target);
    }

    [Fact]
    public void The_method_runs_once_each_time_the_playhead_enters_the_clip_by_playing()
    {
        using var stage = new TimelineStage();
        var (player, flasher) = EventAtOneSecond<StrobeFlasher>(new TimelineEventBehaviour { HandlerKey = Flasher.Key + ".Flash" });

        player.Play();
        // Seven frames, of which those from 1 s on lie inside the clip, yet the call is made once.
        stage.StepSeconds(1.75);
        Assert.Equal(["Flash"], flasher.Calls);

        // A seek into the clip that is only evaluated does not count as entering it.
        player.time = 0.5;
        player.Evaluate();
        player.time = 1.25;
        player.Evaluate();
        Assert.Equal(["Flash"], flasher.Calls);

        // Leaves the clip first, so that playing from 0.5 s to 1 s counts as a new entry.
        player.time = 0.5;
        player.Evaluate();
        stage.StepSeconds(0.5);
        Assert.Equal(["Flash", "Flash"], flasher.Calls);
    }

    /// <summary>
    /// Text that does not parse falls back to the type's default, as "abc" gives 0 and "yes" gives
    /// False; an unsupported type skips the call and logs a line.
    /// </summary>
    [Theory]
    [InlineData("Flash", "12", "Flash 12")]
    [InlineData("Flash", "abc", "Flash 0")]
    [InlineData("Say", "hello", "Say hello")]
    [InlineData("Scale", "1.5", "Scale 1.5")]
    [InlineData("Toggle", "True", "Toggle True")]
    [InlineData("Toggle", "yes", "Toggle False")]
    [InlineData("Feel", "1", "Feel Happy")]
    [InlineData("Move", "1,2", null)]
    public void The_argument_text_is_converted_to_the_parameter_type(string method, string argValue, string? call)
    {
        // Keeps "1.5" readable as one and a half whatever the machine's culture.
        using var culture = new CultureScope("en-US");
        using var stage = new TimelineStage();
        using var log = new LogCapture();
        var settings = new TimelineEventBehaviour { HandlerKey = Flasher.Key + "." + method, IsMethodWithParam = true, ArgValue = argValue };
        var (player, flasher) = EventAtOneSecond<Flasher>(settings);

        player.Play();
        stage.StepSeconds(1);

        Assert.Equal(call is null ? [] : [call], flasher.Calls);
        var unsupported = $"Could not parse argument value {argValue} for method {method}. Ignoring";
        Assert.Equal(call is null ? [unsupported] : [], log.Of(LogType.Log));
    }

    /// <summary>
    /// A key fails when it has no type name before a dot, names a type that cannot be found, or has
    /// no bound target. An unknown method, "none" and an empty key pass silently.
    /// </summary>
    [Theory]
    [InlineData("Flash", true, "Unable to parse callback method: Flash")]
    [InlineData(".Flash", true, "Unable to parse callback method: .Flash")]
    [InlineData("Missing.Type.Flash", true, "Unable to find target behaviour: key Missing.Type.Flash typename Missing.Type")]
    [InlineData("{flasher}.Flash", false, "No target set for key {flasher}.Flash")]
    [InlineData("{flasher}.Blink", true, null)]
    [InlineData("none", true, null)]
    [InlineData("", false, null)]
    public void A_handler_key_that_cannot_be_resolved_fails_and_one_naming_no_call_does_nothing(string key, bool bind, string? failure)
    {
        using var stage = new TimelineStage();
        using var log = new LogCapture();
        // Attribute arguments must be constants and the type's name is read at run time, hence the
        // placeholder in the rows.
        key = key.Replace("{flasher}", Flasher.Key, StringComparison.Ordinal);
        var (player, flasher) = EventAtOneSecond<Flasher>(new TimelineEventBehaviour { HandlerKey = key }, bind);

        player.Play();
        stage.StepSeconds(1);

        Assert.Empty(flasher.Calls);
        var exceptions = log.Of(LogType.Exception).ToList();
        if (failure is null) Assert.Empty(exceptions);
        else Assert.Contains(failure.Replace("{flasher}", Flasher.Key, StringComparison.Ordinal), Assert.Single(exceptions));
    }
}
