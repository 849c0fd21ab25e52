using Orvane.Utilities.LogService;

namespace Services.ServiceImplementation.AdsServices.ConsentInformation;

/// <summary>Stands in for the consent request: only logs.</summary>
public class DummyConsentInformation(ILogService logService) : IConsentInformation
{
    public void Request() => logService.Log("Request consent information");
}
