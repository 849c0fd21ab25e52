using System.Numerics;
using Engine.Loop;

namespace Engine.Input;

/// <summary>
/// The running engine's input for game code: the pointer as the first touch, any other fingers, and keys. Code inside Engine.* namespaces
/// sees the namespace Engine.Input first; there, alias it: <c>using Input = Engine.Input.Input;</c> after the namespace line.
/// </summary>
public static class Input
{
    private static InputState State => EngineRuntime.Current.Input;

    /// <summary>True while a pointer button is held (0 left, which is the touch; 1 right; 2 middle).</summary>
    public static bool GetMouseButton(int button) => State.GetMouseButton(button);

    /// <summary>True in the frame a pointer button went down.</summary>
    public static bool GetMouseButtonDown(int button) => State.GetMouseButtonDown(button);

    /// <summary>True in the frame a pointer button went up.</summary>
    public static bool GetMouseButtonUp(int button) => State.GetMouseButtonUp(button);

    /// <summary>Pointer position in screen pixels, origin bottom left, y up.</summary>
    public static Vector2 mousePosition => State.MousePosition;

    /// <summary>Pointer position in the 1080 × 1920 reference frame.</summary>
    public static Vector2 mouseReferencePosition => State.MouseReferencePosition;

    /// <summary>Touches down or ended this frame: the pointer's, then any other fingers'.</summary>
    public static int touchCount => State.TouchCount;

    /// <summary>The touch at an index below <see cref="touchCount"/>; 0 is the pointer's when it is down.</summary>
    public static Touch GetTouch(int index) => State.GetTouch(index);

    /// <summary>True while the key is held.</summary>
    public static bool GetKey(KeyCode key) => State.GetKey(key);

    /// <summary>True in the frame the key went down (Escape is the back key).</summary>
    public static bool GetKeyDown(KeyCode key) => State.GetKeyDown(key);

    /// <summary>True in the frame the key went up.</summary>
    public static bool GetKeyUp(KeyCode key) => State.GetKeyUp(key);

    /// <summary>True while any key or pointer button is held.</summary>
    public static bool anyKey => State.AnyKey;
}
