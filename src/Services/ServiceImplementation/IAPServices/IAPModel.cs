namespace Services.ServiceImplementation.IAPServices;

/// <summary>One product handed to the store at start-up.</summary>
public class IAPModel
{
    public string Id { get; set; } = "";

    public ProductType ProductType { get; set; }
}
