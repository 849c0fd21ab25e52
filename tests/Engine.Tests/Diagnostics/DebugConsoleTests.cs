/*
 * Drives the in-game console through simulated keys and frames, and tests its LogHistory buffer
 * alone. Start builds a headless host and then the console, Type taps keys and steps enough frames
 * for them to arrive, and the tests read the text of the log and input views. Input and log lines
 * show up after a step, so a test steps the host before it reads.
 */
using Engine.Core;
using Engine.Diagnostics;
using Engine.Hosts;
using Engine.Input;

namespace Engine.Tests.Diagnostics;

public sealed class DebugConsoleTests
{
    private static (HeadlessHost Host, DebugConsole Console) Start()
    {
        var host = new HeadlessHost();
        var console = new GameObject("DebugConsole").AddComponent<DebugConsole>();
        return (host, console);
    }

    /// <summary>
    /// The taps are queued first and then played over two frames per key plus one, so three keys
    /// get seven frames.
    /// </summary>
    private static void Type(HeadlessHost host, params KeyCode[] keys)
    {
        foreach (var key in keys) host.Input.TapKey(key);
        host.Step(keys.Length * 2 + 1);
    }

    [Fact]
    public void It_shows_recent_log_lines_only_while_active_and_hides_again_keeping_the_typed_line()
    {
        var (host, console) = Start();
        using var _ = host;
        Debug.Log("console-test before opening");
        host.Step(1);
        // The values are copied now because the asserts run at the end, when the console has been
        // opened and closed again.
        var hidden = (console.isActive, console.isInputFocused, console.logView.isActiveAndEnabled);

        console.Activate();
        Debug.LogWarning("console-test while open");
        host.Step(1);
        var shown = console.logView.text;
        // Shift is held around the tap of H, which is what makes the capital in the expected "Hi
        // 7".
        host.Input.PressKey(KeyCode.LeftShift).TapKey(KeyCode.H).ReleaseKey(KeyCode.LeftShift);
        host.Step(5);
        Type(host, KeyCode.I, KeyCode.Space, KeyCode.Alpha7);
        console.Deactivate();
        // X is typed after closing and must not reach the line, which still reads "Hi 7" below.
        Type(host, KeyCode.X);

        Assert.Equal((false, false, false), hidden);
        Assert.Contains("console-test before opening\n", shown);
        Assert.Contains("Warning: console-test while open", shown);
        Assert.Equal("> Hi 7", console.inputView.text);
        Assert.Equal((false, false), (console.isActive, console.isInputFocused));
    }

    [Fact]
    public void Return_runs_the_line_clear_empties_the_log_and_other_lines_are_answered()
    {
        var (host, console) = Start();
        using var _ = host;
        Debug.Log("console-test old line");
        console.Activate();

        Type(host, KeyCode.C, KeyCode.L, KeyCode.E, KeyCode.A, KeyCode.R, KeyCode.Return);
        // Both texts are read before the next command, whose answer is written to the same log
        // view.
        var cleared = (console.logView.text, console.inputView.text);
        // Backspace takes the N away again, so the line that runs is "da", as the answer quotes.
        Type(host, KeyCode.D, KeyCode.A, KeyCode.N, KeyCode.Backspace, KeyCode.Return);

        Assert.DoesNotContain("console-test old line", cleared.Item1);
        Assert.Equal("> ", cleared.Item2);
        Assert.Contains("Unknown command 'da'; the console knows 'clear'.", console.logView.text);
    }

    [Fact]
    public void The_history_keeps_the_newest_lines_with_their_type_until_cleared()
    {
        var history = new LogHistory(3);
        for (var i = 1; i <= 4; i++) history.Add(LogType.Log, $"line {i}");
        history.Add(LogType.Error, "line 5");
        var full = (history.Text(), history.Version);
        history.Clear();

        Assert.Equal(("line 3\nline 4\nError: line 5", 5), full);
        Assert.Equal(("", 6), (history.Text(), history.Version));
    }
}
