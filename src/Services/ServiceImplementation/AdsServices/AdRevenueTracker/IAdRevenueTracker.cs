namespace Services.ServiceImplementation.AdsServices.AdRevenueTracker;

/// <summary>Marks a revenue tracker: the ad service installer creates one of each at start-up, and it subscribes as it is made.</summary>
public interface IAdRevenueTracker;
