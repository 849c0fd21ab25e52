using Engine.Core;

namespace Engine.Scenes;

/// <summary>A loaded (or loading) set of root objects built by a registered scene builder.</summary>
public sealed class Scene
{
    internal readonly List<GameObject> Roots = new();

    internal Scene(string name) => this.name = name;

    /// <summary>The key the scene was loaded by ("1.MainScene"), "DontDestroyOnLoad" for the persistent scene.</summary>
    public string name { get; }

    /// <summary>True from activation until unload.</summary>
    public bool isLoaded { get; internal set; }

    /// <summary>True while the scene's objects receive lifecycle calls (activated and not unloaded).</summary>
    internal bool IsLive { get; set; }

    public int rootCount => Roots.Count;

    /// <summary>The root objects in order.</summary>
    public GameObject[] GetRootGameObjects() => Roots.ToArray();

    /// <summary>Clears results and fills it with the root objects in order.</summary>
    public void GetRootGameObjects(List<GameObject> results)
    {
        results.Clear();
        results.AddRange(Roots);
    }

    public override string ToString() => name;

    internal void AddRoot(GameObject go) => Roots.Add(go);

    internal void RemoveRoot(GameObject go) => Roots.Remove(go);

    internal int RootIndexOf(GameObject go) => Roots.IndexOf(go);

    internal void MoveRoot(GameObject go, int index)
    {
        Roots.Remove(go);
        Roots.Insert(Math.Clamp(index, 0, Roots.Count), go);
    }
}
