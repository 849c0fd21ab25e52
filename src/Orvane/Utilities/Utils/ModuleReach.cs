using System.Reflection;
using System.Runtime.InteropServices;

namespace Orvane.Utilities.Utils;

/// <summary>
/// Which modules reference a home module, directly or through others: only those can declare classes derived from the
/// home module's types. The runtime's own modules never reference an application module, so their references are not
/// followed unless the home module is one of them.
/// </summary>
internal sealed class ModuleReach(Assembly home)
{
    private static readonly string RuntimeFolder = Path.TrimEndingDirectorySeparator(RuntimeEnvironment.GetRuntimeDirectory());

    private readonly bool homeIsRuntime = IsRuntimeModule(home);
    private readonly Dictionary<string, bool> reaches = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Whether <paramref name="assembly"/> is the home module or references it.</summary>
    public bool Reaches(Assembly assembly) => homeIsRuntime || assembly == home || Reaches(assembly.GetName());

    private bool Reaches(AssemblyName name)
    {
        var key = name.Name ?? "";
        if (reaches.TryGetValue(key, out var known)) return known;
        reaches[key] = false;
        var result = AssemblyName.ReferenceMatchesDefinition(name, home.GetName())
            || (!IsRuntimeModule(key) && Load(name) is { } module && Array.Exists(module.GetReferencedAssemblies(), Reaches));
        reaches[key] = result;
        return result;
    }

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

    private static bool IsRuntimeModule(Assembly assembly) =>
        assembly.Location.Length > 0 && Path.GetDirectoryName(assembly.Location) == RuntimeFolder;

    private static bool IsRuntimeModule(string name) => File.Exists(Path.Combine(RuntimeFolder, name + ".dll"));
}
