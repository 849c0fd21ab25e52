/*
 * Opens and closes the debug console in the running main scene with simulated touches, and checks
 * that it shows a line logged while it was open. What the console looks like when open is captured
 * between the two touches, since the second one closes it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using FeatureTemplate.Scripts.MonoUltils;
using Game.Tests.Boot;

namespace Game.Tests.Scene;

public sealed class MainSceneConsoleTests
{
    [Fact]
    public void A_five_finger_touch_on_the_main_scene_opens_the_console_over_the_screens_and_another_closes_it()
    {
        using var run = new GameRun(Directory.CreateTempSubdirectory("main-console-").FullName);
        run.WaitForMainScene();
        var tool = EngineObject.FindObjectOfType<FeatureToolRuntime>()!;
        Vector2[] fingers = [new(200, 300), new(400, 300), new(600, 300), new(800, 300)];

        // Four fingers are held, the tap adds the fifth, and the empty Fingers call lifts them
        // all.
        run.Host.Input.Fingers(fingers).Tap(new Vector2(540, 1500)).Fingers();
        run.StepUntil(() => run.Host.Input.IsIdle, "the five-finger tap");
        Debug.Log("main-console-test line");
        // One frame lets the console's view take up the line just logged.
        run.Host.Step(1);
        var opened = (tool.DebugConsole.isActive, tool.DebugConsole.isInputFocused, tool.DebugConsole.logView.text);
        run.Host.Input.Fingers(fingers).Tap(new Vector2(540, 1500)).Fingers();
        run.StepUntil(() => run.Host.Input.IsIdle, "the second five-finger tap");

        Assert.Same(tool.gameObject, tool.DebugConsole.gameObject);
        Assert.True(opened.isActive && opened.isInputFocused);
        Assert.Contains("main-console-test line", opened.text);
        Assert.False(tool.DebugConsole.isActive);
    }
}
