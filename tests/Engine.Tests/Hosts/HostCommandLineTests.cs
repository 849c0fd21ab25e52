/*
 * Checks how command-line arguments become host options, with unknown arguments handed back and
 * malformed ones refused by an exact message.
 */
using Engine.Hosts;

namespace Engine.Tests.Hosts;

public sealed class HostCommandLineTests
{
    [Fact]
    public void Reads_the_host_options_and_leaves_the_rest()
    {
        var options = HostCommandLine.Parse(["--frames", "180", "--autoplay", "--screenshot", "out/shot.png"]);
        // Remaining is emptied so that this equality covers the other options only; its contents
        // are compared on their own in the next assertion.
        Assert.Equal(new HostCommandLine { Frames = 180, ScreenshotPath = "out/shot.png" }, options with { Remaining = [] });
        Assert.Equal(["--autoplay"], options.Remaining);
        Assert.True(HostCommandLine.Parse(["--headless"]).Headless);
    }

    [Theory]
    [InlineData("--frames", "--frames needs a value.")]
    [InlineData("--frames 0", "--frames needs a positive whole number; got '0'.")]
    [InlineData("--frames -3", "--frames needs a positive whole number; got '-3'.")]
    [InlineData("--frames ten", "--frames needs a positive whole number; got 'ten'.")]
    [InlineData("--screenshot", "--screenshot needs a value.")]
    [InlineData("--headless --screenshot a.png", "--screenshot needs a window, so it cannot be combined with --headless.")]
    public void Malformed_options_are_refused_with_a_message(string args, string message)
    {
        // Splitting at spaces turns "--frames -3" into two arguments, and the expected message
        // shows that "-3" is read as the value, not as another option.
        var error = Assert.Throws<FormatException>(() => HostCommandLine.Parse(args.Split(' ')));
        Assert.Equal(message, error.Message);
    }
}
