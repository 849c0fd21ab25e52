namespace Engine.UI;

/// <summary>How a control shows its state.</summary>
public enum Transition
{
    /// <summary>The control shows nothing itself (a press-visuals component or an override does).</summary>
    None = 0,

    /// <summary>The target graphic's tint fades to the colour of the state.</summary>
    ColorTint = 1,
}
