namespace Services.Sdk.AppsFlyer;

/// <summary>One ad impression's revenue as the attribution SDK takes it.</summary>
public sealed record AdRevenueData(string MonetizationNetwork, MediationNetwork MediationNetwork, string CurrencyIso4217Code, double EventRevenue);
