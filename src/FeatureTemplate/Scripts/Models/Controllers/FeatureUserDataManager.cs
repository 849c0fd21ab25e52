using System.Reflection;
using Engine.Injection;
using FeatureTemplate.Scripts.Installers;
using FeatureTemplate.Scripts.Models.LocalDatas;
using Orvane.Plugins.Signals;
using Orvane.Utilities.UserData;
using Orvane.Utilities.Utils;

namespace FeatureTemplate.Scripts.Models.Controllers;

/// <summary>
/// Loads the stored local data into the record objects bound at start-up and makes the user-data store save those very
/// objects, then announces that the local data has loaded.
/// </summary>
public sealed class FeatureUserDataManager(
    DiContainer container,
    ISignalBus signalBus,
    IHandleUserDataServices handleUserDataService,
    GameModules gameModules)
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Loads every record, copies each into its bound object, then fires <see cref="UserDataLoadedSignal"/>.</summary>
    public async Task LoadUserData()
    {
        var types = gameModules.ConcreteClassesOf<ILocalData>().ToArray();
        var loaded = await handleUserDataService.Load(types);
        var pairs = types.Zip(loaded).Where(pair => pair.Second is { } record && !IsIgnored(record)).ToArray();
        foreach (var (type, record) in pairs)
        {
            var bound = BoundRecord(type, record!);
            ReflectionUtils.CopyTo(record!, bound);
            handleUserDataService.ReplaceCachedRecord(type, bound);
        }
        signalBus.Fire(new UserDataLoadedSignal());
    }

    private static bool IsIgnored(ILocalData record) => record is IFeatureIgnoreCreateLocalDataFromReflection or IIgnoreCreateFromReflection;

    /// <summary>The record object bound at start-up: the one its controller holds, or the shared one.</summary>
    private ILocalData BoundRecord(Type type, ILocalData loaded)
    {
        if (loaded is not IFeatureLocalData { ControllerType: { } controllerType }) return (ILocalData)container.Resolve(type);
        var controller = container.Resolve(controllerType);
        var field = ReflectionUtils.GetRecursiveFields(controllerType, InstanceFields).FirstOrDefault(f => f.FieldType == type)
            ?? throw new InvalidOperationException($"The controller {controllerType.Name} has no field of its record type {type.Name}, so the loaded record cannot reach it.");
        return (ILocalData)field.GetValue(controller)!;
    }
}
