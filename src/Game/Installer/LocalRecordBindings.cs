using Engine.Injection;
using Orvane.Utilities.UserData;

namespace Game.Installer;

/// <summary>Binds local data records as shared instances: each is the record the user-data store caches, so its saves write it.</summary>
internal static class LocalRecordBindings
{
    /// <summary>Binds <typeparamref name="T"/> to the store's record of that class, loaded when first asked for.</summary>
    public static void BindLocalRecord<T>(this DiContainer container)
        where T : class, ILocalData, new() =>
        container.Bind<T>().FromMethod(context => Loaded(context.Container.Resolve<IHandleUserDataServices>().Load<T>())).AsSingle();

    private static T Loaded<T>(Task<T> load) =>
        load.IsCompleted
            ? load.GetAwaiter().GetResult()
            : throw new InvalidOperationException($"The user-data store did not give the {typeof(T).Name} record at once; only a store that reads local storage can serve it as a binding.");
}
