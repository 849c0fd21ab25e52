namespace Engine.Device;

/// <summary>How the device is held, as its motion sensor reports it.</summary>
public enum DeviceOrientation
{
    /// <summary>Not known: no sensor, or no reading yet.</summary>
    Unknown = 0,

    Portrait = 1,

    PortraitUpsideDown = 2,

    LandscapeLeft = 3,

    LandscapeRight = 4,

    /// <summary>Lying flat, screen up.</summary>
    FaceUp = 5,

    /// <summary>Lying flat, screen down.</summary>
    FaceDown = 6,
}
