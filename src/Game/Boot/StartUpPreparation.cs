using System.Globalization;
using Engine.Storage;
using Engine.Tasks;
using FeatureTemplate.Scripts.Installers;
using Orvane.Models;
using Orvane.Tabulon.BlueprintControlFlow;
using Orvane.Tabulon.BlueprintReader;
using Orvane.Utilities.UserData;
using Orvane.Utilities.Utils;
using Services.Core.AnalyticServices;
using Services.ServiceImplementation.Configs;
using Services.ServiceImplementation.Configs.Remote;
using Services.Sdk.RemoteConfig;

namespace Game.Boot;

/// <summary>
/// Fills, on worker threads while the window opens, the process-wide caches that the project's first steps would fill on
/// the main thread: how the settings records it reads are read, how the preference file and the player's local records
/// are read and written, the game modules' classes, the column layouts of the game's tables (the tables and records are
/// found by the same class scan the project makes), and the culture tables of a first date read and text comparison.
/// Only those caches are kept.
/// </summary>
internal static class StartUpPreparation
{
    private static readonly Type[] SettingsRecords =
    [
        typeof(OstraConfig), typeof(BlueprintConfig), typeof(AnalyticConfig), typeof(ThirdPartiesConfig), typeof(RemoteConfigSetting),
        typeof(RemoteConfigSdkSettings), typeof(GameFeaturesSetting), typeof(LocalizationTable),
    ];

    /// <summary>Starts the preparation and returns at once; even the readers' and writers' settings are made on a worker.</summary>
    public static void Begin()
    {
        Task.Run(() => Resources.PrepareDefaultReadersAsync(SettingsRecords)).Forget();
        Task.Run(PreferenceStore.PrepareFileAccessAsync).Forget();
        Task.Run(PrepareGameClasses).Forget();
        Task.Run(PrepareCultureData).Forget();
    }

    /// <summary>
    /// Each game module's classes are loaded on a worker of their own, as a module's first class list loads them all and
    /// the project's class scans would load them one module after another; a table's layout is made with its first
    /// instance and shared by every later one.
    /// </summary>
    private static void PrepareGameClasses()
    {
        var modules = new GameModules(typeof(StartUpPreparation).Assembly);
        foreach (var module in modules.Modules) Task.Run(module.GetTypes).Forget();
        BaseHandleUserDataServices.PrepareRecordsAsync(modules.ConcreteClassesOf<ILocalData>()).Forget();
        foreach (var table in modules.ConcreteClassesOf<IGenericBlueprintReader>()) Activator.CreateInstance(table);
    }

    /// <summary>The analytics read the install date back as the start sets up; the culture's text comparison is loaded with it.</summary>
    private static void PrepareCultureData()
    {
        DateTime.TryParse(DateTime.UnixEpoch.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out _);
        _ = string.Compare("a", "B", CultureInfo.CurrentCulture, CompareOptions.IgnoreCase);
    }
}
