/*
 * Reflects over a behaviour type once to record which engine callbacks it overrides, then serves
 * the cached answer through Of, which the Behaviour constructor calls for each new instance.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Core;

/// <summary>Which lifecycle methods a behaviour type overrides, so the loop calls only those.</summary>
internal sealed class BehaviourTraits
{
    private static readonly ConcurrentDictionary<Type, BehaviourTraits> Cache = new();

    private BehaviourTraits(Type type)
    {
        HasStart = Overrides(type, "Start");
        HasUpdate = Overrides(type, "Update");
        HasFixedUpdate = Overrides(type, "FixedUpdate");
        HasLateUpdate = Overrides(type, "LateUpdate");
        // Overriding any one of these three is enough for Behaviour to register itself as an
        // application listener when it wakes.
        HasApplicationEvents = Overrides(type, "OnApplicationPause", typeof(bool))
            || Overrides(type, "OnApplicationFocus", typeof(bool))
            || Overrides(type, "OnApplicationQuit");
    }

    public bool HasStart { get; }
    public bool HasUpdate { get; }
    public bool HasFixedUpdate { get; }
    public bool HasLateUpdate { get; }
    public bool HasApplicationEvents { get; }

    /// <summary>True when the behaviour has anything to do at or after its start.</summary>
    public bool NeedsStart => HasStart || HasUpdate || HasFixedUpdate || HasLateUpdate;

    public static BehaviourTraits Of(Type type) => Cache.GetOrAdd(type, static t => new BehaviourTraits(t));

    private static bool Overrides(Type type, string method, params Type[] parameters)
    {
        // The lookup returns the most derived match, so an override inherited from an intermediate
        // class counts. A method that hides the callback with "new" does not, because its base
        // definition is itself rather than the one on Behaviour.
        var found = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, null, parameters, null);
        return found is not null && found.GetBaseDefinition().DeclaringType == typeof(Behaviour) && found.DeclaringType != typeof(Behaviour);
    }
}
