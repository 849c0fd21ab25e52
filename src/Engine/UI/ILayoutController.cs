namespace Engine.UI;

/// <summary>A component that sets rectangles during layout: its own (a self controller) or its children's (a group). Parents run before children.</summary>
public interface ILayoutController
{
    /// <summary>Sets widths and horizontal positions.</summary>
    void SetLayoutHorizontal();

    /// <summary>Sets heights and vertical positions, after every horizontal pass.</summary>
    void SetLayoutVertical();
}

/// <summary>A layout controller that sets its children's rectangles.</summary>
public interface ILayoutGroup : ILayoutController
{
}

/// <summary>A layout controller that sets its own rectangle; on one object it runs before a group.</summary>
public interface ILayoutSelfController : ILayoutController
{
}

/// <summary>An object whose layout element says so is left out of its parent's layout group.</summary>
public interface ILayoutIgnorer
{
    bool ignoreLayout { get; }
}
