using Engine.Injection;
using Orvane.Utilities.LogService;
using Services.Sdk.MobileAds.Ump;

namespace Services.ServiceImplementation.AdsServices.ConsentInformation;

/// <summary>
/// Asks for consent through the mobile ads SDK's consent platform once, at start-up: updates the consent information,
/// then loads and shows the form if one is required. Errors are only logged; nothing waits for the answer.
/// </summary>
public class UmpConsentInformation(ILogService logService, ConsentPlatform consentPlatform) : IConsentInformation, IInitializable
{
    public void Initialize() => Request();

    public void Request() =>
        consentPlatform.Update(new ConsentRequestParameters { TagForUnderAgeOfConsent = false }, OnConsentInfoUpdated);

    private void OnConsentInfoUpdated(FormError? error)
    {
        if (error is not null)
        {
            logService.Error(" OnConsentInfoUpdated Error " + error.Message);
            return;
        }
        consentPlatform.LoadAndShowConsentFormIfRequired(OnConsentFormDismissed);
    }

    private void OnConsentFormDismissed(FormError? error)
    {
        if (error is not null) logService.Error(" LoadAndShowConsentFormIfRequired Error " + error.Message);
        else logService.Log(" LoadAndShowConsentFormIfRequired Success");
    }
}
