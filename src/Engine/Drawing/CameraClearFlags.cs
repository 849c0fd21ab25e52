namespace Engine.Drawing;

/// <summary>What a camera does to its target before drawing.</summary>
public enum CameraClearFlags
{
    /// <summary>Fills its area with the background colour.</summary>
    SolidColor,

    /// <summary>Keeps what is there, so it draws over the cameras before it.</summary>
    Nothing,
}
