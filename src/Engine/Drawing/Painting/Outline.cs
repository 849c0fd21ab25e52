namespace Engine.Drawing.Painting;

/// <summary>A stroke drawn around a filled shape: its width in pixels (centred on the edge) and colour.</summary>
public readonly record struct Outline(float Width, PaintColor Color);
