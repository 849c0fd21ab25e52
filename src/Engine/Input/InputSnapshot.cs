using System.Numerics;

namespace Engine.Input;

/// <summary>The device state an input source reports for one frame: pointer position, pointer buttons and held keys.</summary>
public sealed class InputSnapshot
{
    /// <summary>Pointer buttons: 0 left (the touch), 1 right, 2 middle.</summary>
    public const int ButtonCount = 3;

    private static readonly int KeyCount = Enum.GetValues<KeyCode>().Length;

    private readonly bool[] _buttons = new bool[ButtonCount];
    private readonly bool[] _keys = new bool[KeyCount];

    /// <summary>Pointer position in screen pixels, origin bottom left, y up.</summary>
    public Vector2 PointerPosition { get; set; }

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
    }
}
