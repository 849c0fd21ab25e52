namespace Services.ServiceImplementation.AdsServices.ConsentInformation;

/// <summary>Tells the ad rules whether the tracking-authorisation request has finished; with no system prompt it always has.</summary>
public static class AttHelper
{
    public static bool IsRequestTrackingComplete() => true;
}
