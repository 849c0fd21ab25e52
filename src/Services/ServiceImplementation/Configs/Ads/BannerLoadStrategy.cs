namespace Services.ServiceImplementation.Configs.Ads;

/// <summary>When the first banner is requested.</summary>
public enum BannerLoadStrategy
{
    Instantiate = 0,
    AfterLoading = 1,
    Manually = 2,
}
