using System.Numerics;
using Engine.Core;
using Engine.Scenes;

namespace Game.Proving;

/// <summary>A small scene that shows the loop runs: a shape circling the screen and a label with the frame count.</summary>
public static class ProvingScene
{
    public const string Key = "Proving";

    /// <summary>Registers the scene's builder with the running engine.</summary>
    public static void Register() => SceneManager.Register(Key, Build);

    private static void Build(Scene scene)
    {
        var shape = new GameObject("Shape");
        shape.transform.position = new Vector3(540f, 960f, 0f);
        shape.AddComponent<Orbiter>();
        new GameObject("View").AddComponent<ProvingView>().Shape = shape.transform;
    }
}
