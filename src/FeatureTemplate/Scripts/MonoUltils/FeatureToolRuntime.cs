using Engine.Core;
using Engine.Diagnostics;
using Engine.Input;

namespace FeatureTemplate.Scripts.MonoUltils;

/// <summary>Opens and closes the debug console on its object when the pointer goes down with five or more fingers on the screen.</summary>
public sealed class FeatureToolRuntime : Behaviour
{
    private const int ToggleTouchCount = 5;

    private DebugConsole? debugConsole;

    /// <summary>The console on the same object, found on first use.</summary>
    public DebugConsole DebugConsole => debugConsole ??= GetComponent<DebugConsole>()
        ?? throw new InvalidOperationException($"{nameof(FeatureToolRuntime)} on '{name}' needs a {nameof(Engine.Diagnostics.DebugConsole)} on the same object.");

    protected override void Update()
    {
        if (!Input.GetMouseButtonDown(0) || Input.touchCount < ToggleTouchCount) return;
        if (DebugConsole.isActive) DebugConsole.Deactivate();
        else DebugConsole.Activate();
    }
}
