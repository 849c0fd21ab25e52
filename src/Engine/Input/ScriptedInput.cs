using System.Numerics;
using Engine.Loop;

namespace Engine.Input;

/// <summary>
/// An input source that plays queued gestures, one step per frame, through the same API as a device. Points are in
/// reference coordinates (1080 × 1920, origin bottom left). Used by tests and by the game's autoplay.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    private readonly Queue<IScriptStep> _steps = new();
    private IScriptStep? _current;

    /// <summary>True when every queued step has been played.</summary>
    public bool IsIdle => _current is null && _steps.Count == 0;

    /// <summary>The pointer goes down at a point (one frame).</summary>
    public ScriptedInput Press(Vector2 point) => Enqueue(new PointerStep(point, true));

    /// <summary>The pointer moves to a point without changing its button (one frame).</summary>
    public ScriptedInput MoveTo(Vector2 point) => Enqueue(new PointerStep(point, null));

    /// <summary>The pointer goes up where it is (one frame).</summary>
    public ScriptedInput Release() => Enqueue(new PointerStep(null, false));

    /// <summary>Down at a point in one frame, up in the next.</summary>
    public ScriptedInput Tap(Vector2 point) => Press(point).Release();

    /// <summary>Down at the path's start, along the path over the given frames (the last at its end), then up the next frame.</summary>
    public ScriptedInput Drag(IReadOnlyList<Vector2> path, int frames)
    {
        if (path.Count < 2) throw new ArgumentException($"A drag needs at least two points; got {path.Count}.", nameof(path));
        if (frames < 2) throw new ArgumentOutOfRangeException(nameof(frames), $"A drag lasts at least two frames; got {frames}.");
        return Enqueue(new DragStep(path.ToArray(), frames)).Release();
    }

    /// <summary>A straight drag from one point to another.</summary>
    public ScriptedInput Drag(Vector2 from, Vector2 to, int frames) => Drag([from, to], frames);

    /// <summary>Down at a point, held for the seconds of unscaled time, then up the next frame.</summary>
    public ScriptedInput Hold(Vector2 point, float seconds) => Enqueue(new HoldStep(point, seconds)).Release();

    /// <summary>Nothing changes for the given frames.</summary>
    public ScriptedInput Wait(int frames) => Enqueue(new WaitStep(frames));

    /// <summary>Fingers besides the pointer's rest at these points (one frame); no points lifts them.</summary>
    public ScriptedInput Fingers(params Vector2[] points)
    {
        if (points.Length > InputSnapshot.MaxOtherFingers)
            throw new ArgumentOutOfRangeException(nameof(points), $"At most {InputSnapshot.MaxOtherFingers} fingers besides the pointer; got {points.Length}.");
        return Enqueue(new FingersStep(points.ToArray()));
    }

    /// <summary>A key goes down (one frame).</summary>
    public ScriptedInput PressKey(KeyCode key) => Enqueue(new KeyStep(key, true));

    /// <summary>A key goes up (one frame).</summary>
    public ScriptedInput ReleaseKey(KeyCode key) => Enqueue(new KeyStep(key, false));

    /// <summary>A key down in one frame, up in the next.</summary>
    public ScriptedInput TapKey(KeyCode key) => PressKey(key).ReleaseKey(key);

    /// <summary>Drops every queued step (the current state stays).</summary>
    public void Clear()
    {
        _steps.Clear();
        _current = null;
    }

    void IInputSource.Poll(InputSnapshot snapshot, FrameClock clock, DisplayInfo display)
    {
        _current ??= _steps.Count > 0 ? _steps.Dequeue() : null;
        if (_current is null) return;
        if (_current.Apply(snapshot, clock, display)) _current = null;
    }

    private ScriptedInput Enqueue(IScriptStep step)
    {
        _steps.Enqueue(step);
        return this;
    }

    /// <summary>One scripted gesture part; Apply runs once per frame and says when the step is over.</summary>
    private interface IScriptStep
    {
        bool Apply(InputSnapshot snapshot, FrameClock clock, DisplayInfo display);
    }

    private sealed class PointerStep(Vector2? point, bool? held) : IScriptStep
    {
        public bool Apply(InputSnapshot snapshot, FrameClock clock, DisplayInfo display)
        {
            if (point is { } p) snapshot.PointerPosition = display.ReferenceToScreen(p);
            if (held is { } h) snapshot.SetButton(0, h);
            return true;
        }
    }

    private sealed class DragStep(Vector2[] path, int frames) : IScriptStep
    {
        private int _frame;

        public bool Apply(InputSnapshot snapshot, FrameClock clock, DisplayInfo display)
        {
            snapshot.PointerPosition = display.ReferenceToScreen(PointAt((float)_frame / (frames - 1)));
            snapshot.SetButton(0, true);
            return ++_frame >= frames;
        }

        private Vector2 PointAt(float t)
        {
            var total = 0f;
            for (var i = 1; i < path.Length; i++) total += Vector2.Distance(path[i - 1], path[i]);
            var target = total * t;
            for (var i = 1; i < path.Length; i++)
            {
                var length = Vector2.Distance(path[i - 1], path[i]);
                if (target <= length && length > 0f) return Vector2.Lerp(path[i - 1], path[i], target / length);
                target -= length;
            }
            return path[^1];
        }
    }

    private sealed class HoldStep(Vector2 point, float seconds) : IScriptStep
    {
        private double _start = double.NaN;

        public bool Apply(InputSnapshot snapshot, FrameClock clock, DisplayInfo display)
        {
            if (double.IsNaN(_start)) _start = clock.UnscaledTime;
            snapshot.PointerPosition = display.ReferenceToScreen(point);
            snapshot.SetButton(0, true);
            return clock.UnscaledTime - _start + FrameClock.Tolerance >= seconds;
        }
    }

    private sealed class WaitStep(int frames) : IScriptStep
    {
        private int _frame;

        public bool Apply(InputSnapshot snapshot, FrameClock clock, DisplayInfo display) => ++_frame >= frames;
    }

    private sealed class FingersStep(Vector2[] points) : IScriptStep
    {
        public bool Apply(InputSnapshot snapshot, FrameClock clock, DisplayInfo display)
        {
            Span<Vector2> screen = stackalloc Vector2[points.Length];
            for (var i = 0; i < points.Length; i++) screen[i] = display.ReferenceToScreen(points[i]);
            snapshot.SetOtherFingers(screen);
            return true;
        }
    }

    private sealed class KeyStep(KeyCode key, bool held) : IScriptStep
    {
        public bool Apply(InputSnapshot snapshot, FrameClock clock, DisplayInfo display)
        {
            snapshot.SetKey(key, held);
            return true;
        }
    }
}
