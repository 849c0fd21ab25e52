/*
 * Checks the tween shortcuts on transforms, sprites and UI parts: their halfway and end values,
 * how they end when their target is destroyed, and that they stop allocating once warm. A shortcut
 * registers its tween with the shared TweenRunner, and Advance ticks that runner by hand, so no
 * real time passes. Most value checks use a linear ease, which makes the value after half the time
 * the plain middle. Dispose clears the runner because it is shared between tests.
 */
using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Hosts;
using Engine.Mathematics;
using Engine.Tweening;
using Engine.UI;

namespace Engine.Tests.Drawing;

public sealed class TweenShortcutTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in order, so the host exists before the object below is created.
    /// </summary>
    private readonly HeadlessHost _host = new();
    private readonly Transform _tool = new GameObject("tool").transform;

    public void Dispose()
    {
        // Killed before the host goes, so that no tween is left to run on a dead object or in the
        // next test.
        TweenRunner.Instance.KillAll();
        _host.Dispose();
    }

    private static void Advance(float seconds) => TweenRunner.Instance.Tick(seconds, seconds);

    [Fact]
    public void Moves_scales_and_axis_tweens_reach_their_values_on_their_own_fields()
    {
        var parent = new GameObject("parent").transform;
        parent.position = new Vector3(10f, 0f, 0f);
        _tool.SetParent(parent, false);
        _tool.localPosition = new Vector3(1f, 2f, 3f);

        // Three tweens run at once. World y goes from 2 to −4 and local x from 1 to 3, so halfway
        // they are −1 and 2; neither may overwrite the other's axis, and z stays 3.
        _tool.MoveYTo(-4f, 1f).SetEase(Ease.Linear);
        _tool.LocalMoveXTo(3f, 1f).SetEase(Ease.Linear);
        _tool.ScaleTo(2f, 1f).SetEase(Ease.Linear);
        Advance(0.5f);

        Assert.Equal(new Vector3(2f, -1f, 3f), _tool.localPosition);
        Assert.Equal(new Vector3(1.5f, 1.5f, 1.5f), _tool.localScale);
        Advance(0.5f);
        // In world space the parent's 10 is added to the local x of 3.
        Assert.Equal(new Vector3(13f, -4f, 3f), _tool.position);
    }

    /// <summary>
    /// From 0 the short way to 270 is 90 backwards, so halfway is −45, read as 315. A full turn
    /// counts up through 135. To 360 it passes 180, where the short way would not move.
    /// </summary>
    [Theory]
    [InlineData(RotateMode.Shortest, 270f, 315f)]
    [InlineData(RotateMode.FullTurn, 270f, 135f)]
    [InlineData(RotateMode.FullTurn, 360f, 180f)]
    public void Turns_go_the_short_way_or_through_the_whole_angle(RotateMode mode, float end, float halfway)
    {
        _tool.LocalRotateTo(end, 1f, mode).SetEase(Ease.Linear);
        Advance(0.5f);

        Assert.Equal(halfway, _tool.localEulerAngles.Z, 2);
    }

    [Fact]
    public void Fading_keeps_the_colour_and_a_destroyed_renderer_ends_its_tween_quietly()
    {
        var renderer = _tool.gameObject.AddComponent<SpriteRenderer>();
        renderer.color = new Color(1f, 0.5f, 0f, 1f);
        var fade = renderer.FadeTo(0f, 1f).SetEase(Ease.Linear);
        Advance(0.25f);
        Assert.Equal(new Color(1f, 0.5f, 0f, 0.75f), renderer.color);

        // The object is destroyed by the time the step ends. The renderer's C# object can still be
        // read, so its alpha shows whether the tween went on writing.
        EngineObject.Destroy(_tool.gameObject);
        _host.Step();
        var alphaAtDestruction = renderer.color.a;
        Advance(0.25f);

        Assert.Equal(alphaAtDestruction, renderer.color.a);
        Assert.False(fade.IsActive);
    }

    [Fact]
    public void Shortcut_tweens_of_transforms_sprites_and_ui_come_and_go_without_allocating_once_warm()
    {
        var renderer = _tool.gameObject.AddComponent<SpriteRenderer>();
        var rect = (RectTransform)new GameObject("panel", typeof(RectTransform)).transform;
        var image = rect.gameObject.AddComponent<Image>();
        var group = rect.gameObject.AddComponent<CanvasGroup>();
        // Eight frames of 1/60 s are about 0.133 s, longer than the 0.1 s of each tween, so a
        // round ends with its tweens finished and the next can reuse what they held.
        void Round()
        {
            _tool.MoveTo(Vector3.One, 0.1f);
            _tool.LocalMoveYTo(2f, 0.1f);
            _tool.LocalRotateTo(90f, 0.1f);
            _tool.RotateTo(45f, 0.1f, RotateMode.FullTurn);
            _tool.ScaleXTo(2f, 0.1f);
            _tool.PunchPosition(Vector3.One, 0.1f);
            renderer.ColorTo(Color.red, 0.1f);
            renderer.FadeTo(0.5f, 0.1f);
            image.ColorTo(Color.white, 0.1f);
            image.FadeTo(0.5f, 0.1f);
            image.FillAmountTo(0.5f, 0.1f);
            group.FadeTo(0.5f, 0.1f);
            rect.AnchoredPositionTo(Vector2.One, 0.1f);
            rect.AnchoredPositionXTo(3f, 0.1f);
            rect.SizeDeltaTo(Vector2.One, 0.1f);
            for (var frame = 0; frame < 8; frame++) Advance(1f / 60f);
        }
        // The first round is not measured: it pays for one-time costs such as compiling the
        // methods and filling caches.
        Round();

        // The counter covers the current thread alone, so other tests' allocations do not disturb
        // it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var round = 0; round < 10; round++) Round();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Shows that the tweens really ran. The x tween started after the one for both axes, so
        // its 3 wins over 1.
        Assert.Equal((new Vector2(3f, 1f), 0.5f), (rect.anchoredPosition, group.alpha));
    }
}
