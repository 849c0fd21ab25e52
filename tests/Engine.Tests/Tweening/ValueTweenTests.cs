/*
 * Checks the values that tweens write: interpolation per value type, the choice of start and end,
 * single-axis and rotation tweens, and punches. Each test puts a start value in a cell, builds a
 * tween on its getter and setter, ticks the runner by a known amount and compares the cell with a
 * value worked out by hand. Linear easing is set where a midway value matters, because then the
 * elapsed share of the duration is also the share of the distance.
 */
using System.Numerics;
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class ValueTweenTests
{
    private readonly TweenRunner _runner = new();

    [Fact]
    public void Every_value_type_interpolates_linearly_and_ints_round_half_away_from_zero()
    {
        var number = new Cell<float>(2f);
        var count = new Cell<int>(0);
        var flat = new Cell<Vector2>(Vector2.Zero);
        var point = new Cell<Vector3>(new Vector3(1f, 1f, 1f));
        var colour = new Cell<Vector4>(new Vector4(1f, 1f, 1f, 1f));
        _runner.Linear(number, 4f, 1f);
        _runner.To(count.Get, count.Set, 10, 1f).SetEase(Ease.Linear);
        _runner.To(flat.Get, flat.Set, new Vector2(2f, -2f), 1f).SetEase(Ease.Linear);
        _runner.To(point.Get, point.Set, new Vector3(3f, 5f, -1f), 1f).SetEase(Ease.Linear);
        _runner.To(colour.Get, colour.Set, new Vector4(0f, 0f, 0f, 0f), 1f).SetEase(Ease.Linear);

        _runner.Tick(0.25f, 0.25f);

        Assert.Equal(2.5f, number.Value);
        // A quarter of 10 is 2.5, which rounds away from zero to 3; rounding half to even would
        // give 2.
        Assert.Equal(3, count.Value);
        Assert.Equal(new Vector2(0.5f, -0.5f), flat.Value);
        Assert.Equal(new Vector3(1.5f, 2f, 0.5f), point.Value);
        Assert.Equal(new Vector4(0.75f, 0.75f, 0.75f, 0.75f), colour.Value);
    }

    [Fact]
    public void The_start_value_is_read_when_the_tween_first_plays_not_when_it_is_made()
    {
        var cell = new Cell<float>(0f);
        _runner.Linear(cell, 10f, 1f).SetDelay(0.5f);
        cell.Value = 6f;

        // This tick uses up just the delay. The start is read as 6, so half the way to 10 is 8; a
        // start of 0 read at creation would give 5.
        _runner.Tick(0.5f, 0.5f);
        _runner.Tick(0.5f, 0.5f);

        Assert.Equal(8f, cell.Value);
    }

    [Fact]
    public void A_relative_end_value_is_an_offset_from_the_start()
    {
        var cell = new Cell<float>(5f);
        _runner.To(cell.Get, cell.Set, 3f, 1f).SetRelative();

        _runner.Tick(1f, 1f);

        Assert.Equal(8f, cell.Value);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 15f)]
    public void From_shows_the_given_value_at_once_and_runs_back_to_the_current_one(bool relative, float shownAtOnce)
    {
        var cell = new Cell<float>(10f);
        // The absolute case starts at 0. The relative case adds 5 to the current 10 and starts at
        // 15. Both run back to 10, passing 5 and 12.5 halfway.
        _runner.Linear(cell, relative ? 5f : 0f, 1f).From(relative);

        Assert.Equal(shownAtOnce, cell.Value);
        _runner.Tick(0.5f, 0.5f);
        Assert.Equal((shownAtOnce + 10f) / 2f, cell.Value);
        _runner.Tick(0.5f, 0.5f);
        Assert.Equal(10f, cell.Value);
    }

    [Fact]
    public void SetRelative_and_From_refuse_a_tween_that_has_started()
    {
        var cell = new Cell<float>(0f);
        Tween tween = _runner.To(cell.Get, cell.Set, 1f, 1f);
        // Even a short tick starts the tween and fixes its start value, after which both calls
        // must throw.
        _runner.Tick(0.1f, 0.1f);

        Assert.Throws<InvalidOperationException>(() => tween.SetRelative());
        Assert.Throws<InvalidOperationException>(() => tween.From());
    }

    [Fact]
    public void An_axis_tween_moves_one_component_and_keeps_changes_made_to_the_others()
    {
        var position = new Cell<Vector3>(new Vector3(1f, 2f, 3f));
        // The offset of -8 from 1 gives an end of -7, with -3 halfway.
        _runner.ToAxis(position.Get, position.Set, Axis.X, -8f, 1f).SetRelative().SetEase(Ease.Linear);

        _runner.Tick(0.5f, 0.5f);
        Assert.Equal(new Vector3(-3f, 2f, 3f), position.Value);
        // Y is changed in mid-flight. The tween must write X into the current vector, as a vector
        // remembered from the start would put Y back to 2.
        position.Value = position.Value with { Y = 7f };
        _runner.Tick(0.5f, 0.5f);

        Assert.Equal(new Vector3(-7f, 7f, 3f), position.Value);
    }

    [Theory]
    [InlineData(350f, 10f, RotateMode.Shortest, 360f)]
    [InlineData(10f, 350f, RotateMode.Shortest, 0f)]
    [InlineData(0f, -180f, RotateMode.Shortest, 90f)]
    [InlineData(0f, 360f, RotateMode.Shortest, 0f)]
    [InlineData(10f, 350f, RotateMode.FullTurn, 180f)]
    [InlineData(0f, 360f, RotateMode.FullTurn, 180f)]
    [InlineData(0f, 720f, RotateMode.FullTurn, 360f)]
    [InlineData(-100f, -360f, RotateMode.FullTurn, -230f)]
    public void A_rotation_turns_the_short_way_or_through_the_whole_difference(float from, float to, RotateMode mode, float halfway)
    {
        var euler = new Cell<Vector3>(new Vector3(0f, 0f, from));
        _runner.Rotate(euler.Get, euler.Set, new Vector3(0f, 0f, to), 1f, mode).SetEase(Ease.Linear);

        _runner.Tick(0.5f, 0.5f);
        Assert.Equal(halfway, euler.Value.Z, 3);
        _runner.Tick(0.5f, 0.5f);

        // Compared modulo a full turn, since the short way from 350 to 10 ends at 370.
        Assert.Equal(0f, Wrap(euler.Value.Z - to), 3);
        Assert.Equal(Vector2.Zero, new Vector2(euler.Value.X, euler.Value.Y));
    }

    [Fact]
    public void A_relative_rotation_turns_by_the_given_angle_even_past_half_a_turn()
    {
        var euler = new Cell<Vector3>(Vector3.Zero);
        // A relative angle is not shortened: 270 stays 270 and is 135 halfway, where the short way
        // would be -90 and give -45.
        _runner.Rotate(euler.Get, euler.Set, new Vector3(0f, 0f, 270f), 1f).SetRelative().SetEase(Ease.Linear);

        _runner.Tick(0.5f, 0.5f);

        Assert.Equal(135f, euler.Value.Z, 3);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void A_punch_heads_towards_the_punch_first_and_comes_to_rest_at_the_start(float elasticity)
    {
        var start = new Vector3(1f, 1f, 1f);
        var punch = new Vector3(0f, 2f, 0f);
        var position = new Cell<Vector3>(start);
        _runner.Punch(position.Get, position.Set, punch, 1f, vibrato: 4, elasticity).SetEase(Ease.Linear);

        var offsets = new List<float>();
        // A hundred steps of 0.01 sample the one-second punch closely enough to catch its swings
        // to both sides.
        for (int frame = 0; frame < 100; frame++)
        {
            _runner.Tick(0.01f, 0.01f);
            offsets.Add(position.Value.Y - start.Y);
            Assert.Equal(start.X, position.Value.X);
        }

        Assert.True(offsets[0] > 0f, "the first move goes the way of the punch");
        // Elasticity scales the swing back past the start: at 0.5 the offset may reach -1 against
        // +2 forwards. At 0 it stays on the punch side, which the next check confirms.
        Assert.All(offsets, offset => Assert.InRange(offset, -punch.Y * elasticity - 1e-5f, punch.Y));
        Assert.Equal(elasticity > 0f, offsets.Min() < -0.01f);
        Assert.Equal(start, position.Value);
    }

    [Fact]
    public void The_update_callback_runs_after_each_write()
    {
        var cell = new Cell<float>(0f);
        var seen = new List<float>();
        // The callback reads the cell itself, so a call made before the write would record 0
        // first.
        _runner.Linear(cell, 1f, 1f).OnUpdate(() => seen.Add(cell.Value));

        for (int frame = 0; frame < 4; frame++) _runner.Tick(0.25f, 0.25f);

        Assert.Equal([0.25f, 0.5f, 0.75f, 1f], seen);
    }

    /// <summary>
    /// Maps a finite angle to the range from -180 up to but not including 180. The remainder keeps
    /// its sign, so adding 540 makes it positive before the second remainder. For example, 360
    /// becomes 0, then 540, then 180, and ends as 0.
    /// </summary>
    private static float Wrap(float degrees) => ((degrees % 360f) + 540f) % 360f - 180f;
}
