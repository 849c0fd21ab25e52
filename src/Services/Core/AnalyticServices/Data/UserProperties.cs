using System.ComponentModel;
using System.Runtime.CompilerServices;
using Engine.Diagnostics;
using Orvane.Utilities.Extension;
using Services.Core.AnalyticServices.CommonEvents;

namespace Services.Core.AnalyticServices.Data;

/// <summary>
/// What the game knows about the player and the device, keyed by the snake-case form of each name. Every change is kept
/// in <see cref="ChangedProps"/> until the next tracked event carries it to the trackers.
/// </summary>
public sealed class UserProperties(IAnalyticServices analyticServices) : INotifyPropertyChanged
{
    private readonly Dictionary<string, object> store = [];

    /// <summary>Raised with the property's own name ("UserId"), not its key, when a write changes a value.</summary>
    public event PropertyChangedEventHandler? PropertyChanged;

    /// <summary>The entries changed since the last tracked event, by key.</summary>
    public Dictionary<string, object> ChangedProps { get; } = [];

    /// <summary>Writes a property by any spelling of its name ("level_max" and "LevelMax" are one key).</summary>
    public object? this[string key]
    {
        set => Set(value, key);
    }

    public string? UserId { get => Get<string>(); set => Set(value); }
    public string? UserIdGamecenter { get => Get<string>(); set => Set(value); }
    public string? UserIdGoogleplay { get => Get<string>(); set => Set(value); }
    public string? UserIdFacebook { get => Get<string>(); set => Set(value); }
    public string? UserCsLevel { get => Get<string>(); set => Set(value); }
    public int UserTotalSpend { get => Get<int>(); set => Set(value); }
    public int UserTotalPurchases { get => Get<int>(); set => Set(value); }
    public bool ConsentAds { get => Get<bool>(); set => Set(value); }
    public bool ConsentAge { get => Get<bool>(); set => Set(value); }

    /// <summary>The player's location; a change also records the old one and tracks a <see cref="LocationChange"/>.</summary>
    public string? Location
    {
        get => Get<string>();
        set
        {
            var previous = Location;
            if (previous == value || !Set(value)) return;
            LocationPrev = previous;
            analyticServices.Track(new LocationChange(value!, previous ?? ""));
        }
    }

    public string? LocationPrev { get => Get<string>(); set => Set(value); }
    public string? GameBundleId { get => Get<string>(); set => Set(value); }
    public string? GameVersionName { get => Get<string>(); set => Set(value); }
    public string? GameVersionCode { get => Get<string>(); set => Set(value); }
    public string? GameEnvironment { get => Get<string>(); set => Set(value); }
    public bool GameIsTestflight { get => Get<bool>(); set => Set(value); }
    public string? GameInstallMode { get => Get<string>(); set => Set(value); }
    public string? GameName { get => Get<string>(); set => Set(value); }
    public string? GameId { get => Get<string>(); set => Set(value); }
    public bool GameValidApp { get => Get<bool>(); set => Set(value); }
    public string? PlatformName { get => Get<string>(); set => Set(value); }
    public string? PlatformVersion { get => Get<string>(); set => Set(value); }
    public string? DeviceLanguage { get => Get<string>(); set => Set(value); }
    public string? DeviceLocale { get => Get<string>(); set => Set(value); }
    public string? DeviceCountry { get => Get<string>(); set => Set(value); }
    public string? DeviceModel { get => Get<string>(); set => Set(value); }
    public bool DeviceIsTest { get => Get<bool>(); set => Set(value); }
    public string? DeviceMake { get => Get<string>(); set => Set(value); }
    public string? DeviceFamily { get => Get<string>(); set => Set(value); }
    public string? DeviceVendorId { get => Get<string>(); set => Set(value); }
    public string? DeviceAdvertisingId { get => Get<string>(); set => Set(value); }
    public string? DeviceAppHardwareId { get => Get<string>(); set => Set(value); }
    public string? InstallId { get => Get<string>(); set => Set(value); }
    public string? InstallDate { get => Get<string>(); set => Set(value); }
    public int InstallAge { get => Get<int>(); set => Set(value); }
    public double InstallTimestamp { get => Get<double>(); set => Set(value); }

    /// <summary>Stores the value under the key's snake-case form; false when it is null or equal to the stored one.</summary>
    private bool Set(object? value, [CallerMemberName] string key = "")
    {
        if (value is null) return false;
        var storeKey = key.ToSnakeCase();
        if (store.TryGetValue(storeKey, out var stored) && stored.Equals(value)) return false;
        store[storeKey] = value;
        ChangedProps[storeKey] = value;
        PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(key));
        return true;
    }

    private T? Get<T>([CallerMemberName] string key = "")
    {
        var storeKey = key.ToSnakeCase();
        if (!store.TryGetValue(storeKey, out var stored)) return default;
        if (stored is T value) return value;
        Debug.LogError(string.Format("attempted to get {0} by wrong type {1}", storeKey, typeof(T)));
        return default;
    }
}
