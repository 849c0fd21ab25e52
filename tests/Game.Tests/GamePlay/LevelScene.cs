using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Hosts;
using Engine.Injection.Contexts;
using Engine.Input;
using Engine.Loop;
using Engine.Scenes;
using Game.Content;
using Game.Developer;
using Game.GamePlay.LevelMono.Base;
using Game.Services;
using Orvane.Utilities.Utils;

namespace Game.Tests.GamePlay;

/// <summary>A headless engine running level 1 in the developer preview, with helpers to reach its pieces and drive the pointer.</summary>
internal sealed class LevelScene : IDisposable
{
    public LevelScene(bool autoplay = false, bool debugKeys = false)
    {
        Host = new HeadlessHost();
        Engine.Diagnostics.Debug.WriteToConsole = false;
        GameContent.Register(Host.Runtime.Assets.Catalog);
        ProjectContext.Create().Build();
        LevelPreviewScene.Register(LevelPreviewLoader.ReadLevel("1"), autoplay, new DeveloperSettings { DebugKeys = debugKeys });
        SceneManager.LoadScene(LevelPreviewScene.Key);
        StepUntil(() => EngineObject.FindObjectOfType<BaseLevel>() is { currentStep: not null }, 2f);
        Level = EngineObject.FindObjectOfType<BaseLevel>()!;
    }

    public HeadlessHost Host { get; }

    public BaseLevel Level { get; }

    public ScriptedInput Pointer => Host.Input;

    public LevelUIMono Panel => Level.levelUI!;

    public LevelPreviewLoader Loader => EngineObject.FindObjectOfType<LevelPreviewLoader>()!;

    public SoundPlayer Sounds => (SoundPlayer)ContainerUtils.GetCurrentContainer().Resolve<ISoundPlayer>();

    /// <summary>The behaviour of the level's steps with this object name.</summary>
    public T Behaviour<T>(string name) where T : BaseBehaviour =>
        Level.steps.SelectMany(s => s.behaviours).OfType<T>().Single(b => b.name == name);

    /// <summary>Runs frames until the condition holds; fails after the given seconds of game time.</summary>
    public void StepUntil(Func<bool> condition, float seconds)
    {
        var frames = (int)MathF.Ceiling(seconds / Host.FrameDeltaTime);
        for (var i = 0; i < frames; i++)
        {
            if (condition()) return;
            Host.Step();
        }
        Assert.True(condition(), $"the condition did not hold within {seconds} s");
    }

    /// <summary>Plays the queued pointer gestures to their end, then one more frame.</summary>
    public void Play()
    {
        while (!Pointer.IsIdle) Host.Step();
        Host.Step();
    }

    /// <summary>Taps a panel button.</summary>
    public void Tap(Engine.UI.Button button)
    {
        Pointer.Tap(Reference(button.transform.position));
        Play();
    }

    /// <summary>Takes the item the panel offers now: next (when shown), then the item.</summary>
    public void TakeItem()
    {
        if (Panel.btnNext!.gameObject.activeInHierarchy) Tap(Panel.btnNext);
        Tap(Panel.btnItem!);
        Host.Step();
    }

    /// <summary>A world point in reference coordinates (what the scripted pointer takes).</summary>
    public static Vector2 At(Vector3 world) => Reference(Camera.main!.WorldToScreenPoint(world));

    private static Vector2 Reference(Vector3 screen) => EngineRuntime.Current.Display.ScreenToReference(new Vector2(screen.X, screen.Y));

    public void Dispose()
    {
        Host.Dispose();
        Engine.Diagnostics.Debug.WriteToConsole = true;
    }
}
