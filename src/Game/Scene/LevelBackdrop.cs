using Engine.Core;
using Engine.Drawing;

namespace Game.Scene;

/// <summary>The world picture behind the level: the main scene's one, showing the background of the level being played.</summary>
public sealed class LevelBackdrop : Behaviour
{
    /// <summary>Shows <paramref name="sprite"/> behind everything else in the world.</summary>
    public void Show(Sprite sprite)
    {
        var renderer = GetComponent<SpriteRenderer>() ?? gameObject.AddComponent<SpriteRenderer>();
        renderer.sortingOrder = short.MinValue;
        renderer.sprite = sprite;
    }
}
