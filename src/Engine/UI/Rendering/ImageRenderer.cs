/*
 * Maps an image's rect to four screen corners and its sprite to four texture corners, then cuts
 * both by the same fractions of a unit square (0,0 bottom left, 1,1 top right). Because Corners
 * interpolates between the mapped corners, fills and slices also work on rotated canvases. The
 * first Draw applies the resolved opacity and calls the second, which picks the plain, filled or
 * sliced path; each path ends in calls on the UIRenderer.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.UI.Rendering;

/// <summary>Draws an image as quads (simple, sliced, linear fills) or a triangle fan (radial fill), in screen pixels.</summary>
internal static class ImageRenderer
{
    /// <summary>
    /// Degrees between neighbouring corners of the unit square seen from its centre; the corners
    /// lie at 45, 135, 225 and 315.
    /// </summary>
    private const float CornerStep = 90f;

    public static void Draw(UIRenderer renderer, Image image, in ResolvedGraphic resolved)
    {
        var color = image.drawnColor;
        // Opacity from the canvas groups above multiplies the image's own alpha; the other
        // channels stay as they are.
        Draw(renderer, image, resolved.Placement, color with { a = color.a * resolved.State.Alpha });
    }

    /// <summary>Draws the image in a colour of the caller's (white keeps the sprite's own alpha, as a mask's shape needs).</summary>
    public static void Draw(UIRenderer renderer, Image image, CanvasPlacement placement, Color color)
    {
        var sprite = image.sprite;
        var texture = sprite is null ? UIRenderer.WhiteTexture : sprite.texture.NativeId;
        if (texture == 0 || color.a <= 0f) return;
        var rect = image.DrawnRect();
        // System.Numerics transforms row vectors, so the left matrix applies first: local to
        // world, then world to screen.
        var toScreen = image.rectTransform.localToWorldMatrix * placement.WorldToScreen;
        var screen = new Corners(Map(toScreen, rect.xMin, rect.yMin), Map(toScreen, rect.xMin, rect.yMax),
            Map(toScreen, rect.xMax, rect.yMax), Map(toScreen, rect.xMax, rect.yMin));
        var uv = SpriteUv(image);
        switch (image.type)
        {
            case Image.Type.Filled:
                DrawFilled(renderer, image, texture, screen, uv, color);
                break;
            // Without a border or a sprite there is nothing to slice, and the image falls through
            // to the single quad of the default case.
            case Image.Type.Sliced when image.sliceBorder != Vector4.Zero && sprite is not null:
                DrawSliced(renderer, image, texture, rect, screen, uv, color);
                break;
            default:
                renderer.Quad(texture, screen, uv, color);
                break;
        }
    }

    private static Corners SpriteUv(Image image)
    {
        if (image.sprite is not { } sprite) return Corners.Box(Vector2.Zero, Vector2.One);
        var r = sprite.rect;
        float w = sprite.texture.width, h = sprite.texture.height;
        // Sprite rects count y down from the texture's top, so the bottom corners take the larger
        // v. A rect spanning y 16 to 32 in a texture 64 high gives vTop 0.25 and vBottom 0.5.
        float u0 = r.xMin / w, u1 = r.xMax / w, vTop = r.yMin / h, vBottom = r.yMax / h;
        return new Corners(new Vector2(u0, vBottom), new Vector2(u0, vTop), new Vector2(u1, vTop), new Vector2(u1, vBottom));
    }

    private static void DrawFilled(UIRenderer renderer, Image image, uint texture, in Corners screen, in Corners uv, Color color)
    {
        var amount = image.fillAmount;
        if (amount <= 0f) return;
        switch (image.fillMethod)
        {
            case Image.FillMethod.Horizontal:
            {
                var fromRight = image.fillOrigin == (int)Image.OriginHorizontal.Right;
                // Geometry and texels are cut by the same fractions, so the image is revealed
                // rather than squeezed. A fill of 0.25 from the right keeps u from 0.75 to 1.
                var min = new Vector2(fromRight ? 1f - amount : 0f, 0f);
                var max = new Vector2(fromRight ? 1f : amount, 1f);
                renderer.Quad(texture, screen.Sub(min, max), uv.Sub(min, max), color);
                break;
            }
            case Image.FillMethod.Vertical:
            {
                var fromTop = image.fillOrigin == (int)Image.OriginVertical.Top;
                var min = new Vector2(0f, fromTop ? 1f - amount : 0f);
                var max = new Vector2(1f, fromTop ? 1f : amount);
                renderer.Quad(texture, screen.Sub(min, max), uv.Sub(min, max), color);
                break;
            }
            default:
                DrawRadial(renderer, image, texture, screen, uv, color);
                break;
        }
    }

    /// <summary>A fan from the centre, sweeping fillAmount × 360° from the origin's side, with a point at every corner it passes.</summary>
    private static void DrawRadial(UIRenderer renderer, Image image, uint texture, in Corners screen, in Corners uv, Color color)
    {
        // Angles run counter-clockwise from the right-hand side; an origin not listed here starts
        // at the bottom, 270°.
        var start = (Image.Origin360)image.fillOrigin switch
        {
            Image.Origin360.Right => 0f,
            Image.Origin360.Top => 90f,
            Image.Origin360.Left => 180f,
            _ => 270f,
        };
        // Screen y points up, so a clockwise sweep is a negative angle.
        var sweep = image.fillAmount * 360f * (image.fillClockwise ? -1f : 1f);
        var end = start + sweep;
        var centre = new Vector2(0.5f);
        var previous = Boundary(start);
        var angle = start;
        // The exact comparison ends the loop because the clamp below assigns end itself on the
        // last step. A clockwise quarter from the top runs from 90 to 0 and stops at 45 and 0,
        // which makes two triangles.
        while (angle != end)
        {
            var next = NextCorner(angle, sweep > 0f);
            angle = sweep > 0f ? MathF.Min(next, end) : MathF.Max(next, end);
            var point = Boundary(angle);
            renderer.Triangle(texture,
                screen.At(centre.X, centre.Y), uv.At(centre.X, centre.Y),
                screen.At(previous.X, previous.Y), uv.At(previous.X, previous.Y),
                screen.At(point.X, point.Y), uv.At(point.X, point.Y), color);
            previous = point;
        }
    }

    /// <summary>The next corner angle (45° + k × 90°) strictly beyond an angle in the sweep's direction.</summary>
    private static float NextCorner(float angle, bool increasing)
    {
        // k is the angle's position counted in corners. The small tolerance makes an angle that
        // rounding left just short of a corner count as being on it, so the step goes on to the
        // following one: from 45, increasing, k is 0 and the result is 135.
        var k = (angle - 45f) / CornerStep;
        var step = increasing ? MathF.Floor(k + 1e-4f) + 1f : MathF.Ceiling(k - 1e-4f) - 1f;
        return 45f + step * CornerStep;
    }

    /// <summary>The point of the unit square's edge in the direction of an angle from its centre.</summary>
    private static Vector2 Boundary(float degrees)
    {
        var radians = degrees * Mathf.Deg2Rad;
        var direction = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        // Stretches the direction until its larger component is 0.5, which lands on the square's
        // edge: 0° gives (1, 0.5) and 45° gives the corner (1, 1).
        var reach = 0.5f / MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y));
        return new Vector2(0.5f) + direction * reach;
    }

    private static void DrawSliced(UIRenderer renderer, Image image, uint texture, Rect rect, in Corners screen, in Corners uv, Color color)
    {
        // Draw takes this path only when the sprite is not null.
        var sprite = image.sprite!;
        var border = image.sliceBorder;
        var local = border * image.SliceScale;
        // Borders that together exceed the rect shrink in proportion: 30 + 30 in a width of 40
        // gives a factor of 2/3, so each takes 20 and the middle column vanishes. The test for a
        // positive sum keeps the division away from 0.
        var fitX = local.X + local.Z > rect.width && local.X + local.Z > 0f ? rect.width / (local.X + local.Z) : 1f;
        var fitY = local.Y + local.W > rect.height && local.Y + local.W > 0f ? rect.height / (local.Y + local.W) : 1f;
        Span<float> xs = [0f, Fraction(local.X * fitX, rect.width), 1f - Fraction(local.Z * fitX, rect.width), 1f];
        Span<float> ys = [0f, Fraction(local.Y * fitY, rect.height), 1f - Fraction(local.W * fitY, rect.height), 1f];
        // Texture cuts use the unshrunk border, so a corner squeezed on screen still shows all of
        // its texels.
        Span<float> us = [0f, border.X / sprite.rect.width, 1f - border.Z / sprite.rect.width, 1f];
        Span<float> vs = [0f, border.Y / sprite.rect.height, 1f - border.W / sprite.rect.height, 1f];
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 3; column++)
        {
            // A side without a border, or a middle squeezed to nothing, leaves an empty cell that
            // needs no quad.
            if (xs[column + 1] <= xs[column] || ys[row + 1] <= ys[row]) continue;
            var geometry = screen.Sub(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
            var texels = uv.Sub(new Vector2(us[column], vs[row]), new Vector2(us[column + 1], vs[row + 1]));
            renderer.Quad(texture, geometry, texels, color);
        }
    }

    /// <summary>
    /// An empty rect yields 0 here instead of a division by zero.
    /// </summary>
    private static float Fraction(float part, float whole) => whole > 0f ? part / whole : 0f;

    private static Vector2 Map(in Matrix4x4 m, float x, float y)
    {
        var p = Vector3.Transform(new Vector3(x, y, 0f), m);
        return new Vector2(p.X, p.Y);
    }
}
