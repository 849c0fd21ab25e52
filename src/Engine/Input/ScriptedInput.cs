using System.Numerics;
using Engine.Loop;

namespace Engine.Input;

/// <summary>
/// An input source that plays queued gestures, one step per frame, through the same API as a device. Points are in
/// reference coordinates (1080 × 1920, origin bottom left). Used by tests and by the game's autoplay.
/// </summary>
public sealed class ScriptedInput : IInputSource
{
    /// <summary>Room for a held drag (a press, its moves, the hold and the release) before the queue grows.</summary>
    private const int QueuedSteps = 32;

    private readonly Queue<Step> _steps = new(QueuedSteps);
    private Step _current;
    private bool _hasCurrent;

    /// <summary>True when every queued step has been played.</summary>
    public bool IsIdle => !_hasCurrent && _steps.Count == 0;

    /// <summary>The pointer goes down at a point (one frame).</summary>
    public ScriptedInput Press(Vector2 point) => Enqueue(new Step { Kind = StepKind.Pointer, Point = point, Held = true });

    /// <summary>The pointer moves to a point without changing its button (one frame).</summary>
    public ScriptedInput MoveTo(Vector2 point) => Enqueue(new Step { Kind = StepKind.Pointer, Point = point });

    /// <summary>The pointer goes up where it is (one frame).</summary>
    public ScriptedInput Release() => Enqueue(new Step { Kind = StepKind.Pointer, Held = false });

    /// <summary>Down at a point in one frame, up in the next.</summary>
    public ScriptedInput Tap(Vector2 point) => Press(point).Release();

    /// <summary>Down at the path's start, along the path over the given frames (the last at its end), then up the next frame.</summary>
    public ScriptedInput Drag(IReadOnlyList<Vector2> path, int frames)
    {
        if (path.Count < 2) throw new ArgumentException($"A drag needs at least two points; got {path.Count}.", nameof(path));
        CheckDragFrames(frames);
        return Enqueue(new Step { Kind = StepKind.Drag, Path = path.ToArray(), Frames = frames }).Release();
    }

    /// <summary>A straight drag from one point to another.</summary>
    public ScriptedInput Drag(Vector2 from, Vector2 to, int frames)
    {
        CheckDragFrames(frames);
        return Enqueue(new Step { Kind = StepKind.Drag, Point = from, End = to, Frames = frames }).Release();
    }

    /// <summary>Down at a point, held for the seconds of unscaled time, then up the next frame.</summary>
    public ScriptedInput Hold(Vector2 point, float seconds) =>
        Enqueue(new Step { Kind = StepKind.Hold, Point = point, Seconds = seconds, Start = double.NaN }).Release();

    /// <summary>Nothing changes for the given frames.</summary>
    public ScriptedInput Wait(int frames) => Enqueue(new Step { Kind = StepKind.Wait, Frames = frames });

    /// <summary>Fingers besides the pointer's rest at these points (one frame); no points lifts them.</summary>
    public ScriptedInput Fingers(params Vector2[] points)
    {
        if (points.Length > InputSnapshot.MaxOtherFingers)
            throw new ArgumentOutOfRangeException(nameof(points), $"At most {InputSnapshot.MaxOtherFingers} fingers besides the pointer; got {points.Length}.");
        return Enqueue(new Step { Kind = StepKind.Fingers, Path = points.ToArray() });
    }

    /// <summary>A key goes down (one frame).</summary>
    public ScriptedInput PressKey(KeyCode key) => Enqueue(new Step { Kind = StepKind.Key, Key = key, Held = true });

    /// <summary>A key goes up (one frame).</summary>
    public ScriptedInput ReleaseKey(KeyCode key) => Enqueue(new Step { Kind = StepKind.Key, Key = key, Held = false });

    /// <summary>A key down in one frame, up in the next.</summary>
    public ScriptedInput TapKey(KeyCode key) => PressKey(key).ReleaseKey(key);

    /// <summary>Drops every queued step (the current state stays).</summary>
    public void Clear()
    {
        _steps.Clear();
        _hasCurrent = false;
    }

    void IInputSource.Poll(InputSnapshot snapshot, FrameClock clock, DisplayInfo display)
    {
        if (!_hasCurrent && _steps.TryDequeue(out _current)) _hasCurrent = true;
        if (_hasCurrent && _current.Apply(snapshot, clock, display)) _hasCurrent = false;
    }

    private static void CheckDragFrames(int frames)
    {
        if (frames < 2) throw new ArgumentOutOfRangeException(nameof(frames), $"A drag lasts at least two frames; got {frames}.");
    }

    private ScriptedInput Enqueue(Step step)
    {
        _steps.Enqueue(step);
        return this;
    }

    private enum StepKind
    {
        Pointer,
        Drag,
        Hold,
        Wait,
        Fingers,
        Key,
    }

    /// <summary>
    /// One scripted gesture part, kept by value so queuing gestures allocates nothing; Apply runs once per frame and says
    /// when the step is over. Which fields count depends on the kind.
    /// </summary>
    private struct Step
    {
        public StepKind Kind;
        public Vector2? Point;
        public Vector2 End;
        public bool? Held;
        public Vector2[]? Path;
        public int Frames;
        public float Seconds;
        public KeyCode Key;
        public int Frame;
        public double Start;

        public bool Apply(InputSnapshot snapshot, FrameClock clock, DisplayInfo display)
        {
            switch (Kind)
            {
                case StepKind.Pointer:
                    if (Point is { } p) snapshot.PointerPosition = display.ReferenceToScreen(p);
                    if (Held is { } h) snapshot.SetButton(0, h);
                    return true;
                case StepKind.Drag:
                    snapshot.PointerPosition = display.ReferenceToScreen(DragPoint((float)Frame / (Frames - 1)));
                    snapshot.SetButton(0, true);
                    return ++Frame >= Frames;
                case StepKind.Hold:
                    if (double.IsNaN(Start)) Start = clock.UnscaledTime;
                    snapshot.PointerPosition = display.ReferenceToScreen(Point!.Value);
                    snapshot.SetButton(0, true);
                    return clock.UnscaledTime - Start + FrameClock.Tolerance >= Seconds;
                case StepKind.Wait:
                    return ++Frame >= Frames;
                case StepKind.Fingers:
                    Span<Vector2> screen = stackalloc Vector2[Path!.Length];
                    for (var i = 0; i < Path.Length; i++) screen[i] = display.ReferenceToScreen(Path[i]);
                    snapshot.SetOtherFingers(screen);
                    return true;
                default:
                    snapshot.SetKey(Key, Held!.Value);
                    return true;
            }
        }

        /// <summary>The point a fraction of the way along the drag's path (a straight drag's path is its two ends).</summary>
        private readonly Vector2 DragPoint(float t)
        {
            Span<Vector2> ends = [Point.GetValueOrDefault(), End];
            ReadOnlySpan<Vector2> path = Path ?? ends;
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
}
