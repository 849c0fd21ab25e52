/*
 * Checks PaintColor's hex parsing and printing, its conversions from strings and tuples, and its
 * mixing and shading arithmetic, with expected bytes that can be worked out by hand.
 */
using Engine.Drawing.Painting;

namespace Engine.Tests.Drawing.Painting;

public class PaintColorTests
{
    [Theory]
    [InlineData("#FF8000", 255, 128, 0, 255)]
    [InlineData("#ff8000", 255, 128, 0, 255)]
    [InlineData("#11223344", 0x11, 0x22, 0x33, 0x44)]
    [InlineData("#00000000", 0, 0, 0, 0)]
    public void HexParsesBothForms(string hex, int r, int g, int b, int a)
    {
        PaintColor color = hex;

        Assert.Equal(new PaintColor((byte)r, (byte)g, (byte)b, (byte)a), color);
    }

    /// <summary>
    /// The cases break different rules: no hash, three digits, seven digits, a letter that is not
    /// hex, and a plus sign, which a number parser that allows signs would accept.
    /// </summary>
    [Theory]
    [InlineData("FF8000")]
    [InlineData("#F80")]
    [InlineData("#FF80001")]
    [InlineData("#GG8000")]
    [InlineData("#+F8000")]
    [InlineData("")]
    public void MalformedHexIsRejectedWithTheText(string hex)
    {
        var error = Assert.Throws<FormatException>(() => PaintColor.Hex(hex));

        Assert.Contains($"\"{hex}\"", error.Message);
    }

    [Fact]
    public void TupleMixAndShadesWorkChannelByChannel()
    {
        PaintColor red = (200, 0, 0, 255);
        PaintColor blue = (0, 0, 200, 55);

        // Alpha is mixed like the other channels: halfway between 255 and 55 is 155.
        Assert.Equal(new PaintColor(100, 0, 100, 155), red.Mix(blue, 0.5f));
        // Lighter moves a channel part of the way to 255: 200 + 55 × 0.25 = 213.75, rounded to
        // 214, and 0 becomes 64. Alpha stays.
        Assert.Equal(new PaintColor(214, 64, 64, 255), red.Lighter(0.25f));
        Assert.Equal(new PaintColor(100, 0, 0, 255), red.Darker(0.5f));
        // Faded scales alpha alone: 255 × 0.5 = 127.5, which rounds up to 128.
        Assert.Equal(new PaintColor(200, 0, 0, 128), red.Faded(0.5f));
        Assert.Equal("#C80000FF", red.ToString());
    }
}
