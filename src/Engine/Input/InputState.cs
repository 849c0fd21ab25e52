using System.Numerics;
using Engine.Loop;

namespace Engine.Input;

/// <summary>The running engine's input for this frame, derived from its source's snapshot and the previous frame's.</summary>
public sealed class InputState
{
    private readonly DisplayInfo _display;
    private InputSnapshot _current = new();
    private InputSnapshot _previous = new();

    internal InputState(DisplayInfo display, IInputSource source)
    {
        _display = display;
        Source = source;
    }

    /// <summary>The source polled each frame; swap in a <see cref="ScriptedInput"/> to drive the game from a script.</summary>
    public IInputSource Source { get; set; }

    public bool GetMouseButton(int button) => _current.GetButton(button);

    public bool GetMouseButtonDown(int button) => _current.GetButton(button) && !_previous.GetButton(button);

    public bool GetMouseButtonUp(int button) => !_current.GetButton(button) && _previous.GetButton(button);

    /// <summary>Pointer position in screen pixels, origin bottom left, y up.</summary>
    public Vector2 MousePosition => _current.PointerPosition;

    /// <summary>Pointer position in the reference frame.</summary>
    public Vector2 MouseReferencePosition => _display.ScreenToReference(_current.PointerPosition);

    /// <summary>Touches down or ended this frame: the pointer's (while its button is down or just went up), then the other fingers'.</summary>
    public int TouchCount => PointerTouchCount + OtherTouchCount;

    /// <summary>A touch by index: 0 is the pointer's when it is a touch, the others follow in finger order.</summary>
    public Touch GetTouch(int index)
    {
        if ((uint)index >= (uint)TouchCount)
            throw new ArgumentOutOfRangeException(nameof(index), $"Touch {index} asked while {TouchCount} touches are down.");
        return index < PointerTouchCount ? PointerTouch() : OtherTouch(index - PointerTouchCount);
    }

    private int PointerTouchCount => _current.GetButton(0) || _previous.GetButton(0) ? 1 : 0;

    private int OtherTouchCount => Math.Max(_current.OtherFingerCount, _previous.OtherFingerCount);

    private Touch PointerTouch()
    {
        var delta = _current.PointerPosition - _previous.PointerPosition;
        var phase = GetMouseButtonDown(0) ? TouchPhase.Began
            : GetMouseButtonUp(0) ? TouchPhase.Ended
            : delta != Vector2.Zero ? TouchPhase.Moved
            : TouchPhase.Stationary;
        return new Touch(0, _current.PointerPosition, MouseReferencePosition, phase == TouchPhase.Began ? Vector2.Zero : delta, phase);
    }

    private Touch OtherTouch(int finger)
    {
        if (finger >= _current.OtherFingerCount)
        {
            var last = _previous.GetOtherFinger(finger);
            return new Touch(finger + 1, last, _display.ScreenToReference(last), Vector2.Zero, TouchPhase.Ended);
        }
        var position = _current.GetOtherFinger(finger);
        var began = finger >= _previous.OtherFingerCount;
        var delta = began ? Vector2.Zero : position - _previous.GetOtherFinger(finger);
        var phase = began ? TouchPhase.Began : delta != Vector2.Zero ? TouchPhase.Moved : TouchPhase.Stationary;
        return new Touch(finger + 1, position, _display.ScreenToReference(position), delta, phase);
    }

    public bool GetKey(KeyCode key) => _current.GetKey(key);

    public bool GetKeyDown(KeyCode key) => _current.GetKey(key) && !_previous.GetKey(key);

    public bool GetKeyUp(KeyCode key) => !_current.GetKey(key) && _previous.GetKey(key);

    /// <summary>True while any key or pointer button is held.</summary>
    public bool AnyKey => _current.AnyKey || _current.GetButton(0) || _current.GetButton(1) || _current.GetButton(2);

    internal void Update(FrameClock clock)
    {
        (_previous, _current) = (_current, _previous);
        _current.CopyFrom(_previous);
        try
        {
            Source.Poll(_current, clock, _display);
        }
        catch (Exception e)
        {
            Diagnostics.Debug.LogException(e);
        }
    }
}
