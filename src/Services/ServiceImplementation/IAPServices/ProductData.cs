namespace Services.ServiceImplementation.IAPServices;

/// <summary>The store's data of a product: its price and the price's currency.</summary>
public class ProductData
{
    public string? Id { get; set; }

    public decimal Price { get; set; }

    public string? CurrencyCode { get; set; }
}
