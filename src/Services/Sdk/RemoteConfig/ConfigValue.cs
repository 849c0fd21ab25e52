namespace Services.Sdk.RemoteConfig;

/// <summary>One remote value; the SDK hands out every value as its text.</summary>
public readonly record struct ConfigValue(string StringValue);
