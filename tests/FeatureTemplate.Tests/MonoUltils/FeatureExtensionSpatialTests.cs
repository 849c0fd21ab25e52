/*
 * Covers three helpers: rotation angles as an editor shows them, random points inside a rectangle,
 * and the timed gacha spin. Each test creates its own headless host first, because game objects
 * and time depend on it. The spin tests use frames of 0.05 seconds, so a half-second cycle lasts
 * ten frames, and they judge the timer by which items it reported and when.
 */
using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Hosts;
using Engine.Mathematics;
using Engine.UI;
using FeatureTemplate.Scripts.MonoUltils;
using Time = Engine.Loop.Time;

namespace FeatureTemplate.Tests.MonoUltils;

public sealed class FeatureExtensionSpatialTests
{
    /// <summary>
    /// Angles above 180 become negative: 200 gives 200 - 360 = -160. A roll of 170 turns the up
    /// direction downwards, and x is then mirrored as 180 - x, so 30 becomes 150 and 300 becomes
    /// -120. With up still pointing up, 300 simply becomes -60.
    /// </summary>
    [Theory]
    [InlineData(10f, 200f, 350f, 10f, -160f, -10f)]
    [InlineData(300f, 0f, 0f, -60f, 0f, 0f)]
    [InlineData(30f, 0f, 170f, 150f, 0f, 170f)]
    [InlineData(300f, 90f, 170f, -120f, 90f, 170f)]
    public void Editor_rotation_signs_y_and_z_and_signs_or_mirrors_x_by_whether_up_points_up(
        float x, float y, float z, float shownX, float shownY, float shownZ)
    {
        using var host = new HeadlessHost();
        var transform = new GameObject("Turned").transform;
        transform.localEulerAngles = new Vector3(x, y, z);

        var shown = transform.GetRealRotationFromInSpector();

        Assert.Equal(shownX, shown.X, 2);
        Assert.Equal(shownY, shown.Y, 2);
        Assert.Equal(shownZ, shown.Z, 2);
    }

    [Fact]
    public void Random_points_in_a_rectangle_fall_inside_it_and_spread_over_it()
    {
        using var host = new HeadlessHost();
        var camera = new GameObject("UI Camera").AddComponent<Camera>();
        camera.orthographic = true;
        camera.orthographicSize = 10f;
        camera.transform.position = new Vector3(0f, 0f, -10f);
        var rect = (RectTransform)new GameObject("Panel", typeof(RectTransform)).transform;
        rect.sizeDelta = new Vector2(8f, 4f);
        rect.position = new Vector3(3f, -2f, 0f);
        // A fixed seed makes the 200 points the same on every run, so the spread checks below
        // cannot fail by chance.
        Engine.Mathematics.Random.InitState(11);

        var points = Enumerable.Range(0, 200).Select(_ => rect.GetRandomPointInRectTransform(camera)).ToList();

        // The bounds are in the panel's local space, with zero at its pivot, and so are the
        // points. In world space this panel reaches from y -4 to 0, so the points sought below
        // with a positive y could not exist there.
        var bounds = rect.rect;
        Assert.All(points, p => Assert.True(p.X >= bounds.xMin - 1e-3f && p.X <= bounds.xMax + 1e-3f && p.Y >= bounds.yMin - 1e-3f && p.Y <= bounds.yMax + 1e-3f, $"{p} is outside {bounds}"));
        Assert.Contains(points, p => p.X < 0f && p.Y < 0f);
        Assert.Contains(points, p => p.X > 0f && p.Y > 0f);
    }

    [Fact]
    public void A_timed_gacha_with_one_second_in_half_second_cycles_shows_three_items_then_completes_on_the_third_tick()
    {
        using var host = new HeadlessHost(new HeadlessOptions { FrameDeltaTime = 0.05f });
        string[] items = ["a", "b", "c"];
        var shown = new List<(double At, string Item)>();
        var completed = new List<(double At, string Item)>();
        IDisposable? timer = null;
        var start = Time.unscaledTimeAsDouble;

        // The first item appears at once and the others after 0.5 and 1.0 seconds. The time is
        // then used up, and completion gets the item at finalIndex, "b", in the same tick as the
        // third item.
        FeatureExtension.GachaItemWithTimer(items, ref timer, item => completed.Add((Time.unscaledTimeAsDouble, item)),
            item => shown.Add((Time.unscaledTimeAsDouble, item)), remainingTime: 1f, cycleLength: 0.5f, finalIndex: 1);
        // Runs well past the one-second spin, so a timer that failed to stop would show more than
        // three items.
        host.StepSeconds(3f);

        Assert.NotNull(timer);
        Assert.Equal(3, shown.Count);
        Assert.InRange(shown[0].At - start, 0.0, host.FrameDeltaTime + 1e-6);
        Assert.Equal([0.5, 1.0], shown.Skip(1).Select(s => Math.Round(s.At - start, 2)));
        // The items shown along the way are random, so only their membership is checked; the fixed
        // result is the one passed to completion.
        Assert.All(shown, s => Assert.Contains(s.Item, items));
        Assert.Equal([(shown[2].At, "b")], completed);
    }

    [Fact]
    public void A_spin_started_on_a_held_handle_stops_the_one_held_and_disposing_the_handle_stops_it_too()
    {
        using var host = new HeadlessHost(new HeadlessOptions { FrameDeltaTime = 0.05f });
        var first = new List<int>();
        var second = new List<int>();
        IDisposable? timer = null;

        // Both callbacks add to one list, so a stopped spin that still reported completion would
        // be counted too.
        FeatureExtension.GachaItemWithTimer([1, 2], ref timer, first.Add, first.Add, remainingTime: 10f, cycleLength: 0.5f);
        host.StepSeconds(0.2f);
        // The handle still holds the first spin after 0.2 seconds, before its second item is due
        // at 0.5. Starting again on the same handle must stop it, which leaves the first list with
        // a single entry.
        FeatureExtension.GachaItemWithTimer([1, 2], ref timer, second.Add, second.Add, remainingTime: 10f, cycleLength: 0.5f);
        host.StepSeconds(0.6f);
        // By 0.6 seconds the second spin has shown items at 0 and 0.5. Without the disposal, the
        // next two seconds would add more of its ten seconds' worth.
        timer!.Dispose();
        host.StepSeconds(2f);

        Assert.Single(first);
        Assert.Equal(2, second.Count);
    }
}
