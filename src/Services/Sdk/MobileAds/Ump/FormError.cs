namespace Services.Sdk.MobileAds.Ump;

/// <summary>Why a consent step failed.</summary>
public sealed record FormError(int ErrorCode, string Message);
