using Engine.Input;
using Engine.Loop;
using Raylib_cs;

namespace Engine.Hosts;

/// <summary>
/// Reads the mouse (as the single touch) and the keyboard from raylib. The host samples it after every event poll, several
/// times between frames, and each frame takes the next change of every button and key (see <see cref="SampledSwitch"/>),
/// so a quick click between two frames is not lost. On an X display the buttons come event by event from
/// <see cref="X11ButtonEvents"/> once the host has the input listen to them, so even a press and release within one poll
/// arrive as both.
/// </summary>
internal sealed class RaylibInput : IInputSource, IDisposable
{
    private static readonly MouseButton[] Buttons = [MouseButton.Left, MouseButton.Right, MouseButton.Middle];
    private static readonly (KeyCode code, KeyboardKey key)[] Keys = BuildKeyMap();

    private readonly SampledSwitch[] _buttons = new SampledSwitch[Buttons.Length];
    private readonly SampledSwitch[] _keys = new SampledSwitch[Keys.Length];
    private X11ButtonEvents? _buttonEvents;
    private bool _resized;

    /// <summary>
    /// Takes the buttons event by event from the X display from now on, when there is one; the window host calls it once
    /// its window is open, so the display connection is not made before the start-up work it runs meanwhile can begin.
    /// </summary>
    public void ListenToButtonEvents() => _buttonEvents ??= X11ButtonEvents.TryOpen();

    /// <summary>Records what raylib's last event poll left; call it after every poll.</summary>
    public void Sample()
    {
        if (_buttonEvents is { } events) events.Drain(_buttons, Raylib.IsCursorOnScreen());
        else
            for (var i = 0; i < Buttons.Length; i++) _buttons[i].Sample(Raylib.IsMouseButtonDown(Buttons[i]));
        for (var i = 0; i < Keys.Length; i++) _keys[i].Sample(Raylib.IsKeyDown(Keys[i].key));
        _resized |= Raylib.IsWindowResized();
    }

    /// <summary>True once after any poll since the last call saw the window resized.</summary>
    public bool TakeResized()
    {
        var resized = _resized;
        _resized = false;
        return resized;
    }

    public void Poll(InputSnapshot snapshot, FrameClock clock, DisplayInfo display)
    {
        Sample();
        snapshot.PointerPosition = display.WindowToScreen(Raylib.GetMousePosition());
        for (var i = 0; i < Buttons.Length; i++) snapshot.SetButton(i, _buttons[i].Next());
        for (var i = 0; i < Keys.Length; i++) snapshot.SetKey(Keys[i].code, _keys[i].Next());
    }

    public void Dispose() => _buttonEvents?.Dispose();

    private static (KeyCode, KeyboardKey)[] BuildKeyMap()
    {
        (KeyCode, KeyboardKey)[] named =
        [
            (KeyCode.Backspace, KeyboardKey.Backspace), (KeyCode.Tab, KeyboardKey.Tab), (KeyCode.Return, KeyboardKey.Enter),
            (KeyCode.Escape, KeyboardKey.Escape), (KeyCode.Space, KeyboardKey.Space), (KeyCode.Delete, KeyboardKey.Delete),
            (KeyCode.Insert, KeyboardKey.Insert), (KeyCode.Home, KeyboardKey.Home), (KeyCode.End, KeyboardKey.End),
            (KeyCode.PageUp, KeyboardKey.PageUp), (KeyCode.PageDown, KeyboardKey.PageDown), (KeyCode.UpArrow, KeyboardKey.Up),
            (KeyCode.DownArrow, KeyboardKey.Down), (KeyCode.LeftArrow, KeyboardKey.Left), (KeyCode.RightArrow, KeyboardKey.Right),
            (KeyCode.LeftShift, KeyboardKey.LeftShift), (KeyCode.RightShift, KeyboardKey.RightShift),
            (KeyCode.LeftControl, KeyboardKey.LeftControl), (KeyCode.RightControl, KeyboardKey.RightControl),
            (KeyCode.LeftAlt, KeyboardKey.LeftAlt), (KeyCode.RightAlt, KeyboardKey.RightAlt),
        ];
        const int Digits = 10, Letters = 26, FunctionKeys = 12;
        var map = new (KeyCode, KeyboardKey)[named.Length + Digits + Letters + FunctionKeys];
        named.CopyTo(map, 0);
        var next = named.Length;
        for (var i = 0; i < Digits; i++) map[next++] = (KeyCode.Alpha0 + i, KeyboardKey.Zero + i);
        for (var i = 0; i < Letters; i++) map[next++] = (KeyCode.A + i, KeyboardKey.A + i);
        for (var i = 0; i < FunctionKeys; i++) map[next++] = (KeyCode.F1 + i, KeyboardKey.F1 + i);
        return map;
    }
}
