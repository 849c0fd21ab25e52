namespace Services.Core.AdsServices;

/// <summary>The ad networks known to the settings and consent calls; the numbers are fixed.</summary>
public enum AdNetwork
{
    None = 0,
    AdColony = 1,
    AdMob = 2,
    AppLovin = 3,
    AudienceNetwork = 4,
    Chartboost = 5,
    FairBid = 6,
    IronSource = 7,
    TapJoy = 8,
    EngineAds = 9,
    Vungle = 10,
}

/// <summary>Networks that serve interstitials (the same numbers as <see cref="AdNetwork"/>).</summary>
public enum InterstitialAdNetwork
{
    None = 0,
    AdColony = 1,
    AdMob = 2,
    AppLovin = 3,
    AudienceNetwork = 4,
    Chartboost = 5,
    FairBid = 6,
    IronSource = 7,
    TapJoy = 8,
    EngineAds = 9,
    Vungle = 10,
}

/// <summary>Networks that serve rewarded ads (the same numbers as <see cref="AdNetwork"/>).</summary>
public enum RewardedAdNetwork
{
    None = 0,
    AdColony = 1,
    AdMob = 2,
    AppLovin = 3,
    AudienceNetwork = 4,
    Chartboost = 5,
    FairBid = 6,
    IronSource = 7,
    TapJoy = 8,
    EngineAds = 9,
    Vungle = 10,
}

/// <summary>Networks that serve banners (the numbers of <see cref="AdNetwork"/>, without 5 and 8).</summary>
public enum BannerAdNetwork
{
    None = 0,
    AdColony = 1,
    AdMob = 2,
    AppLovin = 3,
    AudienceNetwork = 4,
    FairBid = 6,
    IronSource = 7,
    EngineAds = 9,
    Vungle = 10,
}

/// <summary>Networks that serve rewarded interstitials.</summary>
public enum RewardedInterstitialAdNetwork
{
    None = 0,
    AdMob = 2,
}
