/*
 * Plays scripted touch gestures against FeatureToolRuntime and watches the DebugConsole on the
 * same object open and close. Each gesture comes with the list of input-focus states expected at
 * its toggles, so the list's length is also the expected number of toggles. The script is queued
 * first and then consumed as the host steps frames, which is why the console is checked after each
 * step. A last test covers a tool whose object has no console.
 */
using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Hosts;
using Engine.Input;
using FeatureTemplate.Scripts.MonoUltils;

namespace FeatureTemplate.Tests.MonoUltils;

public sealed class FeatureToolRuntimeTests
{
    private static readonly Vector2 Pointer = new(540, 960);

    /// <summary>
    /// For a count of 4 the fingers rest at x 100, 200, 300 and 400 with y 300, away from the
    /// pointer.
    /// </summary>
    private static Vector2[] OtherFingers(int count) => Enumerable.Range(1, count).Select(i => new Vector2(100 * i, 300)).ToArray();

    /// <summary>
    /// An empty list means the console must not toggle, and [true, false] means it opens with focus
    /// and then closes without it. Four fingers plus the pointer make five touches and are enough;
    /// three plus the pointer are not. When the pointer lands first it is alone at that moment, so
    /// the fingers that follow do not count.
    /// </summary>
    public static TheoryData<string, Action<ScriptedInput>, bool[]> Gestures => new()
    {
        { "four fingers then the pointer", input => input.Fingers(OtherFingers(4)).Tap(Pointer).Fingers(), [true] },
        { "three fingers then the pointer", input => input.Fingers(OtherFingers(3)).Tap(Pointer).Fingers(), [] },
        { "the pointer then four fingers", input => input.Press(Pointer).Fingers(OtherFingers(4)).Wait(3).Fingers().Release(), [] },
        { "five fingers held", input => input.Fingers(OtherFingers(4)).Hold(Pointer, 0.5f).Fingers(), [true] },
        { "two five-finger taps", input => input.Fingers(OtherFingers(4)).Tap(Pointer).Wait(2).Tap(Pointer).Fingers(), [true, false] },
        { "six fingers", input => input.Fingers(OtherFingers(5)).Tap(Pointer).Fingers(), [true] },
    };

    [Theory]
    [MemberData(nameof(Gestures))]
    public void The_console_toggles_when_the_pointer_goes_down_among_five_or_more_touches(string gesture, Action<ScriptedInput> play, bool[] focusAtEachToggle)
    {
        using var host = new HeadlessHost();
        var tool = new GameObject("DebugConsole", typeof(DebugConsole), typeof(FeatureToolRuntime)).GetComponent<FeatureToolRuntime>()!;
        play(host.Input);
        var states = new List<bool>();
        var wasActive = false;
        // At least three frames run even if the input is already idle, and at most 60, so a script
        // that never ends cannot hang the test.
        for (var frame = 0; frame < 60 && !(host.Input.IsIdle && frame > 2); frame++)
        {
            host.Step(1);
            // Only a change of state is recorded, so a console that stays open over many frames
            // counts as one toggle.
            if (tool.DebugConsole.isActive == wasActive) continue;
            wasActive = tool.DebugConsole.isActive;
            states.Add(tool.DebugConsole.isInputFocused);
        }

        Assert.True(focusAtEachToggle.SequenceEqual(states), $"{gesture}: toggles gave focus [{string.Join(", ", states)}]");
    }

    [Fact]
    public void Without_a_console_on_its_object_the_tool_says_what_it_needs()
    {
        using var host = new HeadlessHost();
        var tool = new GameObject("Tools").AddComponent<FeatureToolRuntime>();

        // Adding the component without a console must succeed; the error comes only when the
        // property is read.
        var error = Assert.Throws<InvalidOperationException>(() => tool.DebugConsole);
        Assert.Contains("needs a DebugConsole on the same object", error.Message);
    }
}
