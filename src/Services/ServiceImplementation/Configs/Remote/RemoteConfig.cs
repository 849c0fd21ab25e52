using Services.ServiceImplementation.Configs.Ads;

namespace Services.ServiceImplementation.Configs.Remote;

/// <summary>One remotely tunable value: the name the code asks by, the name the remote service holds it under, and its default text.</summary>
public class RemoteConfig
{
    public string key = "";
    public AdId mapping = new("", "");
    public AdId defaultValue = new("", "");

    public RemoteConfig()
    {
    }

    public RemoteConfig(string key, string mapping, string defaultValue)
    {
        this.key = key;
        this.mapping = new AdId(mapping, mapping);
        this.defaultValue = new AdId(defaultValue, defaultValue);
    }
}
