namespace Services.Sdk.MobileAds;

/// <summary>What an impression earned: micros of the currency (1,000,000 micros = 1 unit) and the currency's code.</summary>
public sealed record AdValue(long Value, string CurrencyCode);

/// <summary>Why a load or a show failed.</summary>
public sealed record AdError(int Code, string Message)
{
    public string GetMessage() => Message;
}

/// <summary>The reward a rewarded ad grants.</summary>
public sealed record Reward(string Type, double Amount);
