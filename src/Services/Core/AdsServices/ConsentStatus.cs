namespace Services.Core.AdsServices;

/// <summary>The player's data-privacy consent for a network.</summary>
public enum ConsentStatus
{
    Unknown = 0,
    Granted = 1,
    Revoked = 2,
}
