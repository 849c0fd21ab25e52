namespace Services.ServiceImplementation.Configs.Remote;

/// <summary>The remote service a project is set up for.</summary>
public enum RemoteConfigProviderType
{
    FireBase = 0,
    ByteBrew = 1,
}
