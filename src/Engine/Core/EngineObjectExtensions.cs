using System.Diagnostics.CodeAnalysis;

namespace Engine.Core;

/// <summary>Null-state-aware checks on scene objects.</summary>
public static class EngineObjectExtensions
{
    /// <summary>True for a live object (not null, not destroyed); the compiler then knows it is not null.</summary>
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? obj) => obj;
}
