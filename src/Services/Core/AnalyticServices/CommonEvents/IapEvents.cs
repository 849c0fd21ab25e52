namespace Services.Core.AnalyticServices.CommonEvents;

/// <summary>Base of the purchase events: which offer and transaction they are about.</summary>
public class IapEvent : IEvent
{
    public string PriceSku = "";
    public string OfferSku = "";
    public string TransactionId = "";
}

public class IapTransactionWillStart : IapEvent;

public class IapTransactionDidFail : IapEvent
{
    public string ErrorMessage = "";
}

/// <summary>A completed purchase; trackers send its receipt only as the bare payload, and never to a log.</summary>
public class IapTransactionDidSucceed : IapEvent
{
    public string Receipt = "";
    public string CurrencyCode = "";
    public double Price;
    public bool Featured;
    public bool IsTest;
}

public class IapWillValidate : IapEvent;

public class IapDidValidate : IapEvent
{
    public bool IsTest;
}

public class IapFailedValidate : IapEvent
{
    public bool IsTest;
    public string ErrorMessage = "";
}

public class IapDidConsume : IapEvent;

public class IapDidRestore : IapEvent;

public class IapFailedRestore : IapEvent
{
    public string ErrorMessage = "";
}

public class IapRestorationProcessWillStart : IEvent;

public class IapRestorationProcessDidSucceed : IEvent;

public class IapRestorationProcessDidFail : IEvent;
