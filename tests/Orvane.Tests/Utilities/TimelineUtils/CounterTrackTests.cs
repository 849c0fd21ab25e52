/*
 * Drives the text, UI text and slider tracks over short timelines and compares what their bound
 * controls show with values worked out by hand. PlayerOf builds a one-track timeline and binds the
 * control; a test then either plays it frame by frame through the stage or jumps with EvaluateAt.
 * The two ways differ for a text counter: while playing it leads by half a frame, when evaluated
 * it shows the exact time. The stage must be created first, since the controls need a running
 * engine.
 */
using Engine.Timeline;
using Engine.UI;
using Orvane.Utilities.TimelineUtils.CustomTimeline;
using Orvane.Utilities.TimelineUtils.Extensions;
using Orvane.Utilities.TimelineUtils.CustomTimeline.Slider;
using Orvane.Utilities.TimelineUtils.CustomTimeline.TextCounter;
using Orvane.Utilities.TimelineUtils.CustomTimeline.UITextCounter;

namespace Orvane.Tests.Utilities.TimelineUtils;

public sealed class CounterTrackTests
{
    /// <summary>A timeline of <paramref name="length"/> seconds whose one track holds <paramref name="clip"/> over the first <paramref name="clipLength"/> seconds.</summary>
    private static TimelinePlayer PlayerOf<TTrack>(ClipAsset clip, double clipLength, double length, object binding) where TTrack : Track, new()
    {
        var timeline = new TimelineAsset();
        var track = timeline.AddTrack(new TTrack());
        track.AddClip(clip, 0, clipLength);
        // The marker fixes the timeline's length, so it can outlast the clip.
        timeline.AddMarker("end", length);
        var player = TimelineStage.Player(timeline);
        player.SetBinding(track, binding);
        return player;
    }

    /// <summary>
    /// Moves the playhead and applies the tracks at once without playing, so no frame passes and no
    /// half-frame lead is added.
    /// </summary>
    private static void EvaluateAt(TimelinePlayer player, double time)
    {
        player.time = time;
        player.Evaluate();
    }

    [Fact]
    public void A_playing_text_counter_counts_half_a_frame_ahead_and_rounds_halves_to_even()
    {
        using var stage = new TimelineStage();
        var label = Targets.Label();
        var player = PlayerOf<TextCounterTrack>(new TextCounterClip { template = { startValue = 0, endValue = 100, format = "{0} pts" } }, 1, 2, label);

        player.Play();
        var shown = new List<string> { label.text };
        for (var frame = 0; frame < 3; frame++)
        {
            stage.Step();
            shown.Add(label.text);
        }

        // (0.25 + 0.125) × 100 = 37.5 → 38, then 62.5 → 62, 87.5 → 88.
        Assert.Equal(["0 pts", "38 pts", "62 pts", "88 pts"], shown);
    }

    /// <summary>
    /// Rows two and three land on halves: 2 + 2 × 1/4 = 2.5 gives 2, and 2 + 2 × 3/4 = 3.5 gives 4.
    /// The custom curve replaces the time fraction and may pass 1: 10 × 1.2 = 12, beyond the end
    /// value.
    /// </summary>
    [Theory]
    [InlineData(TimelineCurve.Linear, 0f, 0, 10, 2.0, "5")]
    [InlineData(TimelineCurve.Linear, 0f, 2, 4, 1.0, "2")]
    [InlineData(TimelineCurve.Linear, 0f, 2, 4, 3.0, "4")]
    [InlineData(TimelineCurve.Custom, 1.2f, 0, 10, 1.0, "12")]
    public void An_evaluated_text_counter_shows_its_value_rounded_half_to_even(TimelineCurve curveType, float curve, int start, int end, double time, string shown)
    {
        using var stage = new TimelineStage();
        var label = Targets.Label();
        var clip = new TextCounterClip { template = { startValue = start, endValue = end, curveType = curveType, curve = curve, format = "{0}" } };
        var player = PlayerOf<TextCounterTrack>(clip, 4, 4, label);

        EvaluateAt(player, time);

        Assert.Equal(shown, label.text);
    }

    /// <summary>
    /// One second into a three-second clip is 1/3. The format decides the label, while the listener
    /// gets 0.333 in both rows.
    /// </summary>
    [Theory]
    [InlineData("{0:0.00}", "0.33")]
    [InlineData(TimelineDirectorExtensions.SELF_VALUE, "0.333")]
    public void A_UI_text_counter_shows_its_format_and_reports_the_value_to_three_decimals(string format, string shown)
    {
        // The decimal point in the expected texts depends on the culture.
        using var culture = new CultureScope("en-US");
        using var stage = new TimelineStage();
        var label = Targets.Label();
        var reported = new List<float>();
        var clip = new UITextCounterClip { template = { startValue = 0, endValue = 1, format = format } };
        clip.template.onUpdate!.AddListener(reported.Add);
        var player = PlayerOf<UITextCounterTrack>(clip, 3, 3, label);

        EvaluateAt(player, 1);

        Assert.Equal(shown, label.text);
        Assert.Equal([0.333f], reported);
    }

    /// <summary>
    /// One 0.25 s frame of a 4 s clip is 0.0625; a half-frame lead would give 0.09375. The custom
    /// row takes 0.5 straight from the curve.
    /// </summary>
    [Theory]
    [InlineData(TimelineCurve.Linear, 0f, 0.0625f)]
    [InlineData(TimelineCurve.Custom, 0.5f, 0.5f)]
    public void A_slider_moves_by_the_clip_time_without_the_half_frame(TimelineCurve curveType, float curve, float value)
    {
        using var stage = new TimelineStage();
        var slider = Targets.Slider();
        var clip = new SliderClip { template = { startValue = 0, endValue = 1, curveType = curveType, curve = curve } };
        var player = PlayerOf<SliderTrack>(clip, 4, 4, slider);

        player.Play();
        stage.Step(1);

        Assert.Equal(value, slider.value);
    }
}
