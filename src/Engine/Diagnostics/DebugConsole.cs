using System.Text;
using Engine.Core;
using Engine.Input;
using Engine.UI;

namespace Engine.Diagnostics;

using Input = Engine.Input.Input;

/// <summary>
/// An in-game console over every screen: the engine log's recent lines and an input line. Hidden until activated;
/// while its input has focus, typed letters, digits and spaces edit the line and Return runs it ("clear" empties the
/// log view; anything else is answered in the log).
/// </summary>
public sealed class DebugConsole : Behaviour
{
    /// <summary>How many log lines the console keeps.</summary>
    public const int HistoryLength = 40;

    /// <summary>The only command.</summary>
    public const string ClearCommand = "clear";

    private const string Prompt = "> ";

    private readonly StringBuilder _input = new();
    private readonly LogHistory _history = new(HistoryLength);
    private IDisposable? _listening;
    private GameObject _panel = null!;
    private int _shownVersion = -1;

    /// <summary>Whether the console shows.</summary>
    public bool isActive => _panel.activeSelf;

    /// <summary>Whether typed keys go to the input line.</summary>
    public bool isInputFocused { get; private set; }

    /// <summary>The log lines shown.</summary>
    public Text logView { get; private set; } = null!;

    /// <summary>The input line shown, prompt first.</summary>
    public Text inputView { get; private set; } = null!;

    /// <summary>Shows the console with focus on its input.</summary>
    public void Activate()
    {
        _panel.SetActive(true);
        isInputFocused = true;
        Redraw();
    }

    /// <summary>Hides the console; its input loses focus and keeps its text.</summary>
    public void Deactivate()
    {
        _panel.SetActive(false);
        isInputFocused = false;
    }

    protected override void Awake()
    {
        _listening = Debug.Listen(_history.Add);
        _panel = DebugConsoleView.Build(transform, out var log, out var input);
        logView = log;
        inputView = input;
        inputView.text = Prompt;
        _panel.SetActive(false);
    }

    protected override void Update()
    {
        if (!isActive) return;
        if (isInputFocused) ReadKeys();
        if (_history.Version != _shownVersion) Redraw();
    }

    protected override void OnDestroy() => _listening?.Dispose();

    private void ReadKeys()
    {
        var upper = Input.GetKey(KeyCode.LeftShift) || Input.GetKey(KeyCode.RightShift);
        var changed = false;
        for (var key = KeyCode.A; key <= KeyCode.Z; key++)
            if (Input.GetKeyDown(key)) changed |= Type((char)((upper ? 'A' : 'a') + (key - KeyCode.A)));
        for (var key = KeyCode.Alpha0; key <= KeyCode.Alpha9; key++)
            if (Input.GetKeyDown(key)) changed |= Type((char)('0' + (key - KeyCode.Alpha0)));
        if (Input.GetKeyDown(KeyCode.Space)) changed |= Type(' ');
        if (Input.GetKeyDown(KeyCode.Backspace) && _input.Length > 0)
        {
            _input.Length--;
            changed = true;
        }
        if (Input.GetKeyDown(KeyCode.Return))
        {
            Run(_input.ToString().Trim());
            _input.Clear();
            changed = true;
        }
        if (changed) inputView.text = Prompt + _input;
    }

    private bool Type(char character)
    {
        _input.Append(character);
        return true;
    }

    private void Run(string command)
    {
        if (command.Length == 0) return;
        if (command == ClearCommand) _history.Clear();
        else Debug.Log($"Unknown command '{command}'; the console knows '{ClearCommand}'.");
    }

    private void Redraw()
    {
        _shownVersion = _history.Version;
        logView.text = _history.Text();
    }
}
