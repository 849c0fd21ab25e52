namespace Services.Core.AdsServices;

/// <summary>App-open ads.</summary>
public interface IAOAAdService
{
    /// <summary>A loaded, still valid app-open ad exists.</summary>
    bool IsAOAReady();

    /// <summary>Shows it; the outcome arrives as app-open signals.</summary>
    void ShowAOAAds(string placement);
}
