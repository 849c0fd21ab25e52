using Engine.Core;

namespace Engine.UI;

/// <summary>Lets the pointer hit the graphics of the root canvas on the same object (nested canvases included).</summary>
public sealed class GraphicRaycaster : Behaviour
{
}
