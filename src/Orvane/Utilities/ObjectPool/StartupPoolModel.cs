using Engine.Core;

namespace Orvane.Utilities.ObjectPool;

/// <summary>One pool a <see cref="StartupPool"/> creates: its template and how many copies it makes at once.</summary>
public sealed class StartupPoolModel
{
    /// <summary>Copies made when the pool is created.</summary>
    public int size;

    /// <summary>The template the pool copies.</summary>
    public GameObject? template;
}
