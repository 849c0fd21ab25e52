namespace Services.ServiceImplementation.IAPServices;

/// <summary>How a store product is owned.</summary>
public enum ProductType
{
    Consumable = 0,
    NonConsumable = 1,
    Subscription = 2,
}
