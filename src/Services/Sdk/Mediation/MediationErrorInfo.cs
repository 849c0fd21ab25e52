namespace Services.Sdk.Mediation;

/// <summary>What the mediation SDK reports with a failed load or show.</summary>
public sealed record MediationErrorInfo(int Code, string Message, long LatencyMillis);
