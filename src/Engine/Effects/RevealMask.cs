using System.Numerics;
using Engine.Drawing;
using Engine.Mathematics;

namespace Engine.Effects;

/// <summary>
/// An overlay over everything its cameras see, with an opening at its transform through which what lies below shows.
/// Grow the opening (its radius, or the transform's scale) to reveal the scene; the opening follows the transform's
/// position, rotation and scale. The overlay is a flat colour or a sprite stretched over the camera's view.
/// </summary>
public sealed class RevealMask : Renderer
{
    private const int Segments = 96;
    private static readonly Bounds Everywhere = new(Vector3.Zero, new Vector3(1e9f, 1e9f, 1e9f));

    private float _radius;

    /// <summary>Size of the opening in the object's own units (0, closed, by default).</summary>
    public float radius
    {
        get => _radius;
        set => _radius = value >= 0f && float.IsFinite(value)
            ? value
            : throw new ArgumentOutOfRangeException(nameof(value), value, $"The radius of the reveal mask on '{name}' must be finite and not negative.");
    }

    /// <summary>The opening's shape (a circle by default).</summary>
    public RevealShape shape { get; set; } = RevealShape.Circle;

    /// <summary>The overlay's colour (tints the overlay sprite); black by default.</summary>
    public Color overlayColor { get; set; } = Color.black;

    /// <summary>A picture stretched over the camera's view as the overlay; null for the flat colour.</summary>
    public Sprite? overlaySprite { get; set; }

    /// <summary>The overlay covers every camera's whole view.</summary>
    public override Bounds bounds => Everywhere;

    /// <summary>True when the world point lies inside the opening, so it is not covered.</summary>
    public bool IsRevealed(Vector2 point)
    {
        if (!TryLocal(point - Centre, out var local)) return false;
        return shape == RevealShape.Circle
            ? local.LengthSquared() <= _radius * _radius
            : MathF.Max(MathF.Abs(local.X), MathF.Abs(local.Y)) <= _radius;
    }

    protected internal override void Render(in RenderView view)
    {
        var texture = overlaySprite?.texture;
        if (texture is { NativeId: 0 } || overlayColor.a <= 0f) return;
        var area = view.visibleArea;
        var centre = Centre;
        var outerArea = Rect.MinMaxRect(MathF.Min(area.xMin, centre.X - 1f), MathF.Min(area.yMin, centre.Y - 1f),
            MathF.Max(area.xMax, centre.X + 1f), MathF.Max(area.yMax, centre.Y + 1f));
        Span<float> angles = stackalloc float[Segments + 4];
        CollectAngles(angles, centre, outerArea);
        var z = transform.position.Z;
        for (var i = 0; i < angles.Length; i++)
        {
            var a = angles[i];
            var b = i + 1 < angles.Length ? angles[i + 1] : angles[0] + MathF.Tau;
            if (b - a <= 1e-6f) continue;
            Edge(centre, a, outerArea, out var innerA, out var outerA);
            Edge(centre, b, outerArea, out var innerB, out var outerB);
            view.DrawQuad(texture, overlayColor,
                Point(innerA, z), Uv(innerA, area), Point(outerA, z), Uv(outerA, area),
                Point(outerB, z), Uv(outerB, area), Point(innerB, z), Uv(innerB, area));
        }
    }

    private Vector2 Centre
    {
        get
        {
            var p = transform.position;
            return new Vector2(p.X, p.Y);
        }
    }

    /// <summary>The world directions to draw along: the opening's outline, evenly in its own space, and the area's corners.</summary>
    private void CollectAngles(Span<float> angles, Vector2 centre, Rect area)
    {
        var m = transform.localToWorldMatrix;
        for (var i = 0; i < Segments; i++)
        {
            var theta = MathF.Tau * i / Segments;
            float x = MathF.Cos(theta), y = MathF.Sin(theta);
            angles[i] = Angle(new Vector2(x * m.M11 + y * m.M21, x * m.M12 + y * m.M22));
        }
        angles[Segments] = Angle(new Vector2(area.xMin, area.yMin) - centre);
        angles[Segments + 1] = Angle(new Vector2(area.xMax, area.yMin) - centre);
        angles[Segments + 2] = Angle(new Vector2(area.xMax, area.yMax) - centre);
        angles[Segments + 3] = Angle(new Vector2(area.xMin, area.yMax) - centre);
        angles.Sort();
    }

    /// <summary>Along a world direction from the centre: where the opening ends and where the covered area ends.</summary>
    private void Edge(Vector2 centre, float angle, Rect area, out Vector2 inner, out Vector2 outer)
    {
        var d = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var reach = float.PositiveInfinity;
        if (d.X > 1e-7f) reach = MathF.Min(reach, (area.xMax - centre.X) / d.X);
        else if (d.X < -1e-7f) reach = MathF.Min(reach, (area.xMin - centre.X) / d.X);
        if (d.Y > 1e-7f) reach = MathF.Min(reach, (area.yMax - centre.Y) / d.Y);
        else if (d.Y < -1e-7f) reach = MathF.Min(reach, (area.yMin - centre.Y) / d.Y);
        outer = centre + d * reach;
        inner = centre + d * MathF.Min(OpeningReach(d), reach);
    }

    /// <summary>How far the opening reaches along a unit world direction.</summary>
    private float OpeningReach(Vector2 direction)
    {
        if (_radius <= 0f || !TryLocal(direction, out var local)) return 0f;
        var extent = shape == RevealShape.Circle ? local.Length() : MathF.Max(MathF.Abs(local.X), MathF.Abs(local.Y));
        return extent > 0f ? _radius / extent : 0f;
    }

    /// <summary>A world offset in the object's own space (its turn and scale undone).</summary>
    private bool TryLocal(Vector2 offset, out Vector2 local)
    {
        var m = transform.localToWorldMatrix;
        var det = m.M11 * m.M22 - m.M12 * m.M21;
        local = default;
        if (MathF.Abs(det) < 1e-12f) return false;
        local = new Vector2((offset.X * m.M22 - offset.Y * m.M21) / det, (offset.Y * m.M11 - offset.X * m.M12) / det);
        return true;
    }

    private static float Angle(Vector2 v) => MathF.Atan2(v.Y, v.X);

    private static Vector3 Point(Vector2 p, float z) => new(p, z);

    private Vector2 Uv(Vector2 p, Rect area)
    {
        var s = (p.X - area.xMin) / area.width;
        var t = 1f - (p.Y - area.yMin) / area.height;
        if (overlaySprite is not { } sprite) return new Vector2(s, t);
        var rect = sprite.rect;
        float width = sprite.texture.width, height = sprite.texture.height;
        return new Vector2((rect.x + s * rect.width) / width, (rect.y + t * rect.height) / height);
    }
}
