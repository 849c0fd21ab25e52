using Orvane.Utilities.LogService;

namespace Services.Core.AdsServices;

/// <summary>Stands in for an app-open ad service: always ready, shows nothing.</summary>
public class DummyAOAAdServiceIml(ILogService logService) : IAOAAdService
{
    public bool IsAOAReady() => true;

    public void ShowAOAAds(string placement) => logService.Log("Dummy show app open ad");
}
