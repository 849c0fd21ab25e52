using Engine.Core;
using Engine.Drawing;

namespace Orvane.UIModule.Utilities.LoadImage;

/// <summary>A picture on screen that <see cref="LoadImageHelper"/> fills: its sprite, its preserve-aspect flag, its opacity and its place.</summary>
public interface IImageTarget
{
    /// <summary>The sprite shown.</summary>
    Sprite? Sprite { get; set; }

    /// <summary>Whether the sprite keeps its own aspect when drawn.</summary>
    bool PreserveAspect { get; set; }

    /// <summary>The opacity of the picture, 0 to 1.</summary>
    float Alpha { get; set; }

    /// <summary>Where the picture sits; the loading indicator is placed under it.</summary>
    Transform Transform { get; }
}
