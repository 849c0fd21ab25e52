namespace Services.Sdk.Mediation;

/// <summary>What the mediation SDK reports with an ad event; revenue in currency units.</summary>
public sealed record MediationAdInfo(
    string AdUnitIdentifier,
    string AdFormat,
    string NetworkName,
    string NetworkPlacement,
    string? Placement,
    double Revenue,
    long LatencyMillis);
