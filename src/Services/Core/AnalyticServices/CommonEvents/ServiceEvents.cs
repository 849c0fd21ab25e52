namespace Services.Core.AnalyticServices.CommonEvents;

/// <summary>Base of the events about an outside service's start-up.</summary>
public class ServiceStatus : IEvent
{
    public string ServiceName = "";
}

public class ServiceWillInit : ServiceStatus;

public class ServiceDidInit : ServiceStatus;

public class ServiceFailedInit : ServiceStatus
{
    public string Error = "";
}
