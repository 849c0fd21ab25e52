namespace Services.ServiceImplementation.AdsServices.ConsentInformation;

/// <summary>Asks the user for advertising consent.</summary>
public interface IConsentInformation
{
    void Request();
}
