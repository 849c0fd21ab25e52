namespace Services.Sdk.AppsFlyer;

/// <summary>The attribution SDK's codes of the mediation networks that report ad revenue.</summary>
public enum MediationNetwork
{
    GoogleAdMob = 1,
    IronSource = 2,
    ApplovinMax = 3,
    Yandex = 9,
    EngineAds = 11,
    Custom = 13,
}
