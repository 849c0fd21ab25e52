/*
 * Pins down the conventions of the math types: colour parsing, angle and interpolation helpers,
 * Euler rotations and rectangle edges. The tests are independent of each other and need no host.
 * Most of the chosen inputs sit on a boundary, such as a half turn, an empty range or a shared
 * edge, where a changed convention shows first.
 */
using System.Numerics;
using Engine.Mathematics;

namespace Engine.Tests.Mathematics;

public sealed class MathematicsTests
{
    [Theory]
    [InlineData("#FF8000", 255, 128, 0, 255)]
    [InlineData("#ff800040", 255, 128, 0, 64)]
    [InlineData("#000000", 0, 0, 0, 255)]
    public void Colours_parse_from_hex(string text, int r, int g, int b, int a)
    {
        Assert.True(Color.TryParse(text, out var colour));
        Assert.Equal(new Color32((byte)r, (byte)g, (byte)b, (byte)a), (Color32)colour);
        // The cut to seven characters drops the alpha digits, so "#ff800040" is compared as
        // "#FF8000".
        Assert.Equal(text[..7].ToUpperInvariant(), colour.ToHexRGB());
    }

    /// <summary>
    /// "#+F8000" has the right length and would pass a number parser that accepts signs. Null goes
    /// only to TryParse, since the test makes no demand on Parse for it.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("FF8000")]
    [InlineData("#FF80")]
    [InlineData("#GG8000")]
    [InlineData("#+F8000")]
    public void Malformed_colours_are_refused(string? text)
    {
        Assert.False(Color.TryParse(text, out _));
        if (text is not null) Assert.Throws<FormatException>(() => Color.Parse(text));
    }

    /// <summary>
    /// From 10 to 350 is 340 raw, which wraps to −20. An exact half turn comes out as +180, even
    /// when reached from −540.
    /// </summary>
    [Theory]
    [InlineData(10f, 350f, -20f)]
    [InlineData(350f, 10f, 20f)]
    [InlineData(0f, 180f, 180f)]
    [InlineData(0f, -540f, 180f)]
    public void DeltaAngle_takes_the_short_way(float from, float to, float expected) => Assert.Equal(expected, Mathf.DeltaAngle(from, to), 4);

    [Fact]
    public void Interpolation_and_wrapping_helpers()
    {
        Assert.Equal(5f, Mathf.Lerp(0f, 10f, 0.5f));
        Assert.Equal(10f, Mathf.Lerp(0f, 10f, 2f));
        Assert.Equal(0.25f, Mathf.InverseLerp(10f, 20f, 12.5f));
        // An empty range would divide zero by zero; the expected answer is 0.
        Assert.Equal(0f, Mathf.InverseLerp(3f, 3f, 3f));
        Assert.Equal(1f, Mathf.MoveTowards(0f, 1f, 5f));
        Assert.Equal(-0.5f, Mathf.MoveTowards(0f, -1f, 0.5f));
        Assert.Equal(1f, Mathf.Repeat(-2f, 3f));
        // One full swing is 6 long, so 8 lands 2 into the next rising half.
        Assert.Equal(2f, Mathf.PingPong(8f, 3f));
        Assert.True(Mathf.Approximately(1f, 1f + 1e-7f));
        Assert.False(Mathf.Approximately(1f, 1.001f));
        Assert.Equal(-3, Mathf.Clamp(-7, -3, 3));
    }

    [Fact]
    public void Euler_angles_round_trip_and_z_turns_counter_clockwise()
    {
        var gen = new System.Random(7);
        for (var i = 0; i < 200; i++)
        {
            // X runs from −80 to 79, clear of the ±90 degrees where Euler angles become ambiguous.
            // Rotations are compared instead of angles, because different triples can describe the
            // same turn.
            var angles = new Vector3(gen.Next(-80, 80), gen.Next(0, 360), gen.Next(0, 360));
            var q = Rotation.Euler(angles);
            Assert.True(Rotation.Angle(q, Rotation.Euler(Rotation.ToEuler(q))) < 0.05f, $"round trip of {angles}");
        }
        var turned = Vector3.Transform(Vector3.UnitX, Rotation.Z(90));
        Assert.True(Vector3.Distance(Vector3.UnitY, turned) < 1e-5f);
        Assert.Equal(new Vector3(0, 0, 270), Rotation.ToEuler(Rotation.Z(-90)), new Vector3Tolerance());
    }

    [Fact]
    public void Rect_contains_its_minimum_edge_but_not_its_maximum()
    {
        var rect = new Rect(0, 0, 10, 20);
        Assert.True(rect.Contains(Vector2.Zero));
        Assert.False(rect.Contains(new Vector2(10, 5)));
        Assert.True(rect.Overlaps(Rect.MinMaxRect(9, 19, 30, 30)));
        // The rectangles share only the line x = 10, and touching doesn't count as overlapping.
        Assert.False(rect.Overlaps(new Rect(10, 0, 5, 5)));
        Assert.Equal(new Vector2(5, 10), rect.center);
    }

    private sealed class Vector3Tolerance : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) < 1e-3f;

        /// <summary>
        /// Vectors that count as equal must have equal hashes, and with a tolerance only a constant
        /// guarantees that.
        /// </summary>
        public int GetHashCode(Vector3 obj) => 0;
    }
}
