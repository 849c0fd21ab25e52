namespace Services.Sdk.Mediation;

/// <summary>Where the mediation SDK places a banner or medium rectangle.</summary>
public enum MediationAdViewPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    CenterLeft,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
