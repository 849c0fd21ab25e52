/*
 * Resolves a key to its setting entry and returns a typed value, either from the remote service or
 * from the entry's default text alone. The remote reads look up the entry, parse its default and
 * pass both the remote name and that default on. The overloads taking a setting and a key stop at
 * the default, and share the same parsers. A missing key is logged by the lookup, and an
 * unparsable default by the parser.
 */
using System.Globalization;
using Engine.Diagnostics;
using Services.ServiceImplementation.RemoteConfig;

namespace Services.ServiceImplementation.Configs.Remote;

/// <summary>
/// Typed reads of a setting entry: its default is parsed from the entry's default text and the remote service is asked
/// under the entry's remote name with that default. A key without an entry reads as the type's fallback (0, false, "").
/// </summary>
public static class RemoteConfigHelpers
{
    /// <summary>
    /// The default is parsed before the remote call, so a malformed default is logged even when the
    /// remote service has a value.
    /// </summary>
    public static int GetIntRemoteValue(IRemoteConfig remoteConfig, RemoteConfigSetting remoteConfigSetting, string key) =>
        remoteConfigSetting.GetRemoteConfig(key) is { } config
            ? remoteConfig.GetRemoteConfigIntValue(config.mapping.Id, GetIntDefaultValue(config))
            : 0;

    /// <summary>
    /// The &amp;&amp; skips the remote call when the entry is missing, which gives false.
    /// </summary>
    public static bool GetBoolRemoteValue(IRemoteConfig remoteConfig, RemoteConfigSetting remoteConfigSetting, string key) =>
        remoteConfigSetting.GetRemoteConfig(key) is { } config
        && remoteConfig.GetRemoteConfigBoolValue(config.mapping.Id, GetBoolDefaultValue(config));

    public static float GetFloatRemoteValue(IRemoteConfig remoteConfig, RemoteConfigSetting remoteConfigSetting, string key) =>
        remoteConfigSetting.GetRemoteConfig(key) is { } config
            ? remoteConfig.GetRemoteConfigFloatValue(config.mapping.Id, GetFloatDefaultValue(config))
            : 0f;

    /// <summary>
    /// Text needs no parsing, so the default is handed over as it stands and no format error can be
    /// logged.
    /// </summary>
    public static string GetStringRemoteValue(IRemoteConfig remoteConfig, RemoteConfigSetting remoteConfigSetting, string key) =>
        remoteConfigSetting.GetRemoteConfig(key) is { } config
            ? remoteConfig.GetRemoteConfigStringValue(config.mapping.Id, config.defaultValue.Id)
            : "";

    public static int GetIntDefaultValue(RemoteConfigSetting remoteConfigSetting, string key) =>
        remoteConfigSetting.GetRemoteConfig(key) is { } config ? GetIntDefaultValue(config) : 0;

    public static bool GetBoolDefaultValue(RemoteConfigSetting remoteConfigSetting, string key) =>
        remoteConfigSetting.GetRemoteConfig(key) is { } config && GetBoolDefaultValue(config);

    public static float GetFloatDefaultValue(RemoteConfigSetting remoteConfigSetting, string key) =>
        remoteConfigSetting.GetRemoteConfig(key) is { } config ? GetFloatDefaultValue(config) : 0f;

    /// <summary>
    /// A missing entry and an entry whose default Id is null both come back as "".
    /// </summary>
    public static string GetStringDefaultValue(RemoteConfigSetting remoteConfigSetting, string key) =>
        remoteConfigSetting.GetRemoteConfig(key)?.defaultValue.Id ?? "";

    internal static int GetIntDefaultValue(RemoteConfig config)
    {
        // Spaces around the number and a leading sign are accepted, so " 15 " gives 15; "5.0" or
        // "true" is logged and gives 0.
        if (int.TryParse(config.defaultValue.Id, NumberStyles.Integer, CultureInfo.CurrentCulture, out var value)) return value;
        Debug.LogError("Can not parse int value from remote config key: " + config.key);
        return 0;
    }

    internal static bool GetBoolDefaultValue(RemoteConfig config)
    {
        // Accepts "true" and "false" in any letter case; "1" or "yes" is logged and gives false.
        if (bool.TryParse(config.defaultValue.Id, out var value)) return value;
        Debug.LogError("Can not parse bool value from remote config key: " + config.key);
        return false;
    }

    internal static float GetFloatDefaultValue(RemoteConfig config)
    {
        // Beyond a plain decimal this accepts an exponent, so "1e3" gives 1000, and group
        // separators as the current culture writes them.
        if (float.TryParse(config.defaultValue.Id, NumberStyles.Float | NumberStyles.AllowThousands, CultureInfo.CurrentCulture, out var value))
            return value;
        Debug.LogError("Can not parse float value from remote config key: " + config.key);
        return 0f;
    }
}
