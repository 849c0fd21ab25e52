using Engine.Injection;
using Engine.Storage;
using FeatureTemplate.Scripts.Models.Controllers;
using FeatureTemplate.Scripts.Models.LocalDatas;
using Orvane.Utilities.LogService;
using Orvane.Utilities.UserData;

namespace FeatureTemplate.Scripts.Installers;

/// <summary>
/// Makes one object of every local data record of the game's modules and binds it, a feature record for its controller
/// only; then binds every feature controller. A controller whose record was never stored gets its first-run hook once made.
/// Uses the bound <see cref="GameModules"/>, else the feature template's own, and binds them when none are.
/// </summary>
public sealed class FeatureLocalDataInstaller : Installer
{
    private readonly List<Type> listDataTypes = [];

    /// <inheritdoc />
    public override void InstallBindings()
    {
        var modules = GameModules.BoundOrDefault(Container);
        BindLocalData(modules);
        BindAllController(modules);
    }

    private void BindLocalData(GameModules modules)
    {
        var logService = Container.Resolve<ILogService>();
        var preferences = Container.Resolve<PreferenceStore>();
        foreach (var type in modules.ConcreteClassesOf<ILocalData>())
        {
            var record = Activator.CreateInstance(type)!;
            if (record is IFeatureLocalData featureRecord)
            {
                if (featureRecord.ControllerType is { } controllerType)
                {
                    Container.Bind(type).FromInstance(record).AsSingle().WhenInjectedInto(controllerType);
                    if (!preferences.HasKey(BaseHandleUserDataServices.KeyOf(type))) listDataTypes.Add(controllerType);
                    continue;
                }
                logService.Error("Waring, the local data " + type.Name + " has no controller, consider to create new controller");
            }
            Container.Bind(type).FromInstance(record).AsSingle();
        }
        Container.Bind<FeatureUserDataManager>().AsSingle();
    }

    private void BindAllController(GameModules modules)
    {
        foreach (var type in modules.ConcreteClassesOf<IFeatureControllerData>())
        {
            var binder = Container.BindInterfacesAndSelfTo(type).AsSingle();
            if (typeof(IInitializable).IsAssignableFrom(type)) binder.Eager();
            binder.OnInstantiated<IFeatureControllerData>((_, controller) =>
            {
                if (listDataTypes.Contains(controller.GetType())) controller.Init();
            });
        }
    }
}
