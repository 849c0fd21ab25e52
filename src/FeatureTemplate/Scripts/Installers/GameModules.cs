using System.Reflection;
using System.Runtime.InteropServices;
using Engine.Core;
using Engine.Injection;

namespace FeatureTemplate.Scripts.Installers;

/// <summary>
/// The game's own code modules: a root module and the modules it references, directly or through others, that stand on
/// the engine. Class scans look only here, so classes of test modules or third-party packages are never picked up.
/// </summary>
public sealed class GameModules
{
    private static readonly string RuntimeFolder = Path.TrimEndingDirectorySeparator(RuntimeEnvironment.GetRuntimeDirectory());
    private static readonly Assembly EngineModule = typeof(GameObject).Assembly;

    private readonly Dictionary<string, bool> standsOnEngine = new(StringComparer.Ordinal);

    /// <summary>Collects <paramref name="root"/> and the game modules it reaches, each after the modules it references.</summary>
    public GameModules(Assembly root)
    {
        ArgumentNullException.ThrowIfNull(root);
        var ordered = new List<Assembly>();
        Visit(root, ordered, []);
        Modules = ordered;
    }

    /// <summary>The modules bound in <paramref name="container"/>; else the feature template's own, which are then bound.</summary>
    public static GameModules BoundOrDefault(DiContainer container)
    {
        if (container.TryResolve<GameModules>() is { } bound) return bound;
        var modules = new GameModules(typeof(GameModules).Assembly);
        container.Bind<GameModules>().FromInstance(modules).AsSingle();
        return modules;
    }

    /// <summary>The modules, each after those it references.</summary>
    public IReadOnlyList<Assembly> Modules { get; }

    /// <summary>The concrete classes assignable to <typeparamref name="T"/>, in module order, then declaration order.</summary>
    public IEnumerable<Type> ConcreteClassesOf<T>() =>
        Modules.SelectMany(module => module.GetTypes())
            .Where(type => type.IsClass && !type.IsAbstract && !type.ContainsGenericParameters && typeof(T).IsAssignableFrom(type));

    private void Visit(Assembly module, List<Assembly> ordered, HashSet<string> seen)
    {
        if (!seen.Add(module.FullName!)) return;
        foreach (var reference in module.GetReferencedAssemblies())
            if (Load(reference) is { } referenced && StandsOnEngine(referenced))
                Visit(referenced, ordered, seen);
        ordered.Add(module);
    }

    private bool StandsOnEngine(Assembly module)
    {
        if (module == EngineModule) return true;
        if (IsRuntimeModule(module)) return false;
        var name = module.FullName!;
        if (standsOnEngine.TryGetValue(name, out var known)) return known;
        standsOnEngine[name] = false;
        return standsOnEngine[name] = module.GetReferencedAssemblies().Any(reference => Load(reference) is { } referenced && StandsOnEngine(referenced));
    }

    private static bool IsRuntimeModule(Assembly module) =>
        module.Location.Length > 0 && Path.GetDirectoryName(module.Location) == RuntimeFolder;

    private static Assembly? Load(AssemblyName name)
    {
        try
        {
            return Assembly.Load(name);
        }
        catch (Exception exception) when (exception is FileNotFoundException or FileLoadException or BadImageFormatException)
        {
            return null;
        }
    }
}
