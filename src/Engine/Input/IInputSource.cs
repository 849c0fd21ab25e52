using Engine.Loop;

namespace Engine.Input;

/// <summary>Where input comes from: a device or a script. Polled once per frame, in the input phase.</summary>
public interface IInputSource
{
    /// <summary>Updates the snapshot, which still holds last frame's state, to this frame's.</summary>
    void Poll(InputSnapshot snapshot, FrameClock clock, DisplayInfo display);
}
