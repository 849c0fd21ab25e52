using System.Numerics;

namespace Engine.Input;

/// <summary>
/// The device state an input source reports for one frame: pointer position, pointer buttons, held keys, and the
/// fingers on the screen besides the pointer's (finger 0).
/// </summary>
public sealed class InputSnapshot
{
    /// <summary>Pointer buttons: 0 left (the touch), 1 right, 2 middle.</summary>
    public const int ButtonCount = 3;

    /// <summary>How many fingers besides the pointer's a source can report.</summary>
    public const int MaxOtherFingers = 9;

    private static readonly int KeyCount = Enum.GetValues<KeyCode>().Length;

    private readonly bool[] _buttons = new bool[ButtonCount];
    private readonly bool[] _keys = new bool[KeyCount];
    private readonly Vector2[] _otherFingers = new Vector2[MaxOtherFingers];

    /// <summary>Pointer position in screen pixels, origin bottom left, y up.</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>Fingers on the screen besides the pointer's.</summary>
    public int OtherFingerCount { get; private set; }

    /// <summary>Screen position of another finger, origin bottom left, y up.</summary>
    public Vector2 GetOtherFinger(int index) =>
        (uint)index < (uint)OtherFingerCount
            ? _otherFingers[index]
            : throw new ArgumentOutOfRangeException(nameof(index), $"Finger {index} asked while {OtherFingerCount} other fingers are down.");

    /// <summary>Puts the other fingers at these screen positions; an empty span lifts them all.</summary>
    public void SetOtherFingers(ReadOnlySpan<Vector2> positions)
    {
        if (positions.Length > MaxOtherFingers)
            throw new ArgumentOutOfRangeException(nameof(positions), $"At most {MaxOtherFingers} fingers besides the pointer; got {positions.Length}.");
        positions.CopyTo(_otherFingers);
        OtherFingerCount = positions.Length;
    }

    public bool GetButton(int button) => (uint)button < ButtonCount && _buttons[button];

    public void SetButton(int button, bool held)
    {
        if ((uint)button < ButtonCount) _buttons[button] = held;
    }

    public bool GetKey(KeyCode key) => (uint)key < (uint)_keys.Length && _keys[(int)key];

    public void SetKey(KeyCode key, bool held)
    {
        if (key != KeyCode.None && (uint)key < (uint)_keys.Length) _keys[(int)key] = held;
    }

    /// <summary>True when any key is held.</summary>
    public bool AnyKey => Array.IndexOf(_keys, true) >= 0;

    internal void CopyFrom(InputSnapshot other)
    {
        PointerPosition = other.PointerPosition;
        Array.Copy(other._buttons, _buttons, ButtonCount);
        Array.Copy(other._keys, _keys, _keys.Length);
        Array.Copy(other._otherFingers, _otherFingers, MaxOtherFingers);
        OtherFingerCount = other.OtherFingerCount;
    }
}
