/*
 * Checks which world points a reveal mask opens when its object is moved, turned and stretched.
 */
using System.Numerics;
using Engine.Core;
using Engine.Effects;
using Engine.Hosts;

namespace Engine.Tests.Effects;

public sealed class RevealMaskTests
{
    /// <summary>
    /// Each x and y is an offset from the mask's centre. Scale 2 by 1 makes the half-extents 2 and
    /// 1, so at 45 degrees (1.3, 1.3) lies 1.84 along the long axis and is inside, while (-0.8,
    /// 0.8) lies 1.13 along the short axis and is outside.
    /// </summary>
    [Theory]
    [InlineData(RevealShape.Circle, 0f, 1.9f, 0f, true)]
    [InlineData(RevealShape.Circle, 0f, 0f, 1.1f, false)]
    [InlineData(RevealShape.Circle, 0f, 2.1f, 0f, false)]
    [InlineData(RevealShape.Box, 45f, 1.3f, 1.3f, true)]
    [InlineData(RevealShape.Box, 45f, -0.8f, 0.8f, false)]
    [InlineData(RevealShape.Box, 45f, 1.6f, 1.6f, false)]
    public void The_opening_follows_the_shape_and_the_transform(RevealShape shape, float turn, float x, float y, bool revealed)
    {
        using var host = new HeadlessHost();
        var mask = new GameObject("reveal").AddComponent<RevealMask>();
        mask.shape = shape;
        mask.radius = 1f;
        mask.transform.localScale = new Vector3(2f, 1f, 1f);
        mask.transform.localEulerAngles = new Vector3(0f, 0f, turn);
        mask.transform.position = new Vector3(0.5f, 0f, 0f);

        Assert.Equal(revealed, mask.IsRevealed(new Vector2(x + 0.5f, y)));
    }
}
