namespace Engine.UI;

/// <summary>How a canvas is placed on the screen.</summary>
public enum RenderMode
{
    /// <summary>Laid over the whole reference frame, after the world.</summary>
    ScreenSpaceOverlay = 0,

    /// <summary>Laid out in the reference frame like an overlay, tied to a camera for point conversions.</summary>
    ScreenSpaceCamera = 1,
}
