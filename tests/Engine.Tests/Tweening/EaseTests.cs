/*
 * Pins the shape of the easing functions and keyframed curves that turn a tween's linear progress
 * into its value. A table of reference values drives one theory that runs a real tween through a
 * TweenRunner, so the ease is tested together with the ticking and not as a bare function. Further
 * tests cover the default ease, a custom function, and EaseCurve evaluated directly.
 */
using Engine.Tweening;

namespace Engine.Tests.Tweening;

public class EaseTests
{
    /// <summary>
    /// Wide enough for the six-decimal rounding of the table and for float error, yet far smaller
    /// than the gaps between neighbouring eases.
    /// </summary>
    private const float Tolerance = 2e-5f;

    // Reference values from the standard formulas, worked out independently at a quarter, a half and three quarters.
    public static TheoryData<Ease, float, float, float> References => new()
    {
        { Ease.Linear, 0.250000f, 0.500000f, 0.750000f },
        { Ease.InSine, 0.076120f, 0.292893f, 0.617317f },
        { Ease.OutSine, 0.382683f, 0.707107f, 0.923880f },
        { Ease.InOutSine, 0.146447f, 0.500000f, 0.853553f },
        { Ease.InQuad, 0.062500f, 0.250000f, 0.562500f },
        { Ease.OutQuad, 0.437500f, 0.750000f, 0.937500f },
        { Ease.InOutQuad, 0.125000f, 0.500000f, 0.875000f },
        { Ease.InCubic, 0.015625f, 0.125000f, 0.421875f },
        { Ease.OutCubic, 0.578125f, 0.875000f, 0.984375f },
        { Ease.InOutCubic, 0.062500f, 0.500000f, 0.937500f },
        { Ease.InQuart, 0.003906f, 0.062500f, 0.316406f },
        { Ease.OutQuart, 0.683594f, 0.937500f, 0.996094f },
        { Ease.InOutQuart, 0.031250f, 0.500000f, 0.968750f },
        { Ease.InQuint, 0.000977f, 0.031250f, 0.237305f },
        { Ease.OutQuint, 0.762695f, 0.968750f, 0.999023f },
        { Ease.InOutQuint, 0.015625f, 0.500000f, 0.984375f },
        { Ease.InExpo, 0.005524f, 0.031250f, 0.176777f },
        { Ease.OutExpo, 0.823223f, 0.968750f, 0.994476f },
        { Ease.InOutExpo, 0.015625f, 0.500000f, 0.984375f },
        { Ease.InCirc, 0.031754f, 0.133975f, 0.338562f },
        { Ease.OutCirc, 0.661438f, 0.866025f, 0.968246f },
        { Ease.InOutCirc, 0.066987f, 0.500000f, 0.933013f },
        { Ease.InBack, -0.064137f, -0.087698f, 0.182590f },
        { Ease.OutBack, 0.817410f, 1.087697f, 1.064137f },
        { Ease.InOutBack, -0.099682f, 0.500000f, 1.099682f },
        { Ease.InElastic, -0.005524f, -0.015625f, 0.088388f },
        { Ease.OutElastic, 0.911612f, 1.015625f, 1.005524f },
        { Ease.InOutElastic, 0.011969f, 0.500000f, 0.988031f },
        { Ease.InBounce, 0.027344f, 0.234375f, 0.527344f },
        { Ease.OutBounce, 0.472656f, 0.765625f, 0.972656f },
        { Ease.InOutBounce, 0.117188f, 0.500000f, 0.882812f },
    };

    /// <summary>
    /// An ease added to the enum fails here until it has a row in the table, so it cannot go
    /// untested unnoticed.
    /// </summary>
    [Fact]
    public void The_reference_table_covers_every_ease()
    {
        var covered = References.Select(row => (Ease)row[0]).ToHashSet();
        Assert.Equal(Enum.GetValues<Ease>().ToHashSet(), covered);
    }

    [Theory]
    [MemberData(nameof(References))]
    public void A_tween_follows_its_ease_from_0_to_exactly_1(Ease ease, float atQuarter, float atHalf, float atThreeQuarters)
    {
        var runner = new TweenRunner();
        var cell = new Cell<float>(0f);
        // The duration of 2 makes each half-second tick a quarter of the progress, and shows that
        // the elapsed time is divided by the duration before easing.
        runner.To(cell.Get, cell.Set, 1f, 2f).SetEase(ease);

        // A tick of zero length must leave the tween at its start value; eases that dip below 0
        // early on are checked here too.
        runner.Tick(0f, 0f);
        Assert.Equal(0f, cell.Value, Tolerance);
        float[] expected = [atQuarter, atHalf, atThreeQuarters];
        foreach (float value in expected)
        {
            runner.Tick(0.5f, 0.5f);
            Assert.Equal(value, cell.Value, Tolerance);
        }
        // The fourth half-second reaches the full 2 seconds, where even the eases that overshoot
        // must settle on 1.
        runner.Tick(0.5f, 0.5f);
        Assert.Equal(1f, cell.Value, Tolerance);
    }

    [Fact]
    public void The_default_ease_of_a_value_tween_is_out_quad()
    {
        var runner = new TweenRunner();
        var cell = new Cell<float>(0f);
        runner.To(cell.Get, cell.Set, 1f, 1f);

        runner.Tick(0.5f, 0.5f);

        // Out quad at a half is 1 − (1 − 0.5)² = 0.75; a linear default would give 0.5.
        Assert.Equal(0.75f, cell.Value, 5);
    }

    [Fact]
    public void A_custom_function_shapes_progress()
    {
        var runner = new TweenRunner();
        var cell = new Cell<float>(0f);
        runner.To(cell.Get, cell.Set, 10f, 1f).SetEase(t => t * t * t);

        runner.Tick(0.5f, 0.5f);

        // The function receives progress from 0 to 1 and its result scales the range: 0.5³ =
        // 0.125, and 0.125 × 10 = 1.25.
        Assert.Equal(1.25f, cell.Value, 5);
    }

    [Theory]
    [InlineData(0f, 0f, 0.25f, 0.15625f)] // flat tangents: the smooth step 3t² − 2t³
    [InlineData(1f, 1f, 0.25f, 0.25f)] // tangents of 1 along a straight line stay on it
    [InlineData(0f, 0f, -1f, 0f)] // before the first key: its value
    [InlineData(0f, 0f, 2f, 1f)] // after the last key: its value
    public void A_keyframed_curve_is_a_hermite_spline_held_at_its_ends(float startTangent, float endTangent, float t, float expected)
    {
        // The later key is passed first, so the expected values hold only if the curve orders its
        // keys by time. In the first row, 3 × 0.0625 − 2 × 0.015625 = 0.15625.
        var curve = new EaseCurve(new Keyframe(1f, 1f, endTangent, endTangent), new Keyframe(0f, 0f, startTangent, startTangent));

        Assert.Equal(expected, curve.Evaluate(t), 5);
    }

    [Fact]
    public void A_keyframed_curve_passes_through_every_key()
    {
        var curve = new EaseCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 1.2f), new Keyframe(1f, 1f));

        Assert.Equal(1.2f, curve.Evaluate(0.5f), 5);
        Assert.Equal(1f, curve.Evaluate(1f), 5);
        // Halfway between the last two keys the curve must stay within their values, without
        // overshooting either.
        Assert.InRange(curve.Evaluate(0.75f), 1f, 1.2f);
    }
}
