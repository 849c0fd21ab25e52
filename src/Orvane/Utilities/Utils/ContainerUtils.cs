using System.Reflection;
using Engine.Core;
using Engine.Injection;
using Engine.Injection.Contexts;
using Engine.Injection.Factories;
using Engine.Loop;

namespace Orvane.Utilities.Utils;

/// <summary>Registration loops over discovered classes, and the current scene's container.</summary>
public static class ContainerUtils
{
    private static readonly RuntimeLocal<SceneContext> sceneContext = new();

    /// <summary>Binds every concrete class derived from <typeparamref name="T"/> to itself, one per container; made at start-up with <paramref name="nonLazy"/>.</summary>
    public static void BindAllDerivedTypes<T>(DiContainer container, bool nonLazy = false, bool sameAssembly = false)
    {
        ArgumentNullException.ThrowIfNull(container);
        foreach (var type in ReflectionUtils.GetAllDerivedTypes<T>(sameAssembly))
        {
            var binder = container.Bind(type).To(type).AsSingle();
            if (nonLazy) binder.Eager();
        }
    }

    /// <summary>Binds every concrete class derived from <typeparamref name="T"/> in any module to itself, one per container, made at start-up.</summary>
    public static void BindAllTypeDriveFrom<T>(DiContainer container) => BindAllDerivedTypes<T>(container, nonLazy: true);

    /// <summary>Binds every concrete class derived from <typeparamref name="T"/> under its interfaces and itself, one per container, made at start-up.</summary>
    public static void BindInterfacesAndSelfToAllTypeDriveFrom<T>(DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        foreach (var type in ReflectionUtils.GetAllDerivedTypes<T>())
            container.Bind([.. type.GetInterfaces(), type]).To(type).AsSingle().Eager();
    }

    /// <summary>Binds a parameterless factory for every concrete class derived from <typeparamref name="T"/>, backed by a pool of reusable objects.</summary>
    public static void BindIFactoryForAllDriveTypeFromPool<T>(DiContainer container)
    {
        ArgumentNullException.ThrowIfNull(container);
        var bindFactory = SingleGeneric(nameof(FactoryBindings.BindFactory));
        var fromPool = SingleGeneric(nameof(FactoryBindings.FromPool));
        foreach (var type in ReflectionUtils.GetAllDerivedTypes<T>())
        {
            var binder = bindFactory.MakeGenericMethod(type).Invoke(null, BindingFlags.DoNotWrapExceptions, null, [container], null);
            fromPool.MakeGenericMethod(type).Invoke(null, BindingFlags.DoNotWrapExceptions, null, [binder], null);
        }
    }

    /// <summary>The container of the current scene: that of the first active, built scene context in the loaded scenes, kept until it is destroyed.</summary>
    public static DiContainer GetCurrentContainer()
    {
        var host = sceneContext.Value;
        if (!host.IsAlive())
        {
            host = Array.Find(EngineObject.FindObjectsOfType<SceneContext>(), context => context.isBuilt)
                ?? throw new InvalidOperationException("No loaded scene has a built SceneContext, so there is no current scene container.");
            sceneContext.Value = host;
        }
        return host.container;
    }

    /// <summary>As <see cref="GetCurrentContainer()"/>; the caller is not used.</summary>
    public static DiContainer GetCurrentContainer(object? caller) => GetCurrentContainer();

    private static MethodInfo SingleGeneric(string name) =>
        typeof(FactoryBindings).GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Single(method => method.Name == name && method.GetGenericArguments().Length == 1);
}
