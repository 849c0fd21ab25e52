using System.Globalization;

namespace Engine.Hosts;

/// <summary>The host options of the game's command line: --headless, --frames N, --screenshot PATH; the rest is left to the game.</summary>
public sealed record HostCommandLine
{
    /// <summary>One line per option, for usage messages.</summary>
    public const string Usage =
        "  --headless          run without a window (fixed 1/60 s frames, no drawing)\n" +
        "  --frames N          exit after N frames\n" +
        "  --screenshot PATH   write the last frame as a PNG file before exit (needs a window)";

    /// <summary>Run without a window.</summary>
    public bool Headless { get; init; }

    /// <summary>Exit after this many frames; null runs until quit.</summary>
    public int? Frames { get; init; }

    /// <summary>Where to write the last frame as PNG; null for none.</summary>
    public string? ScreenshotPath { get; init; }

    /// <summary>Arguments that are not host options, in order.</summary>
    public IReadOnlyList<string> Remaining { get; init; } = [];

    /// <summary>Reads the host options; a malformed option throws FormatException with a message for the user.</summary>
    public static HostCommandLine Parse(IReadOnlyList<string> args)
    {
        var result = new HostCommandLine();
        var remaining = new List<string>();
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--headless":
                    result = result with { Headless = true };
                    break;
                case "--frames":
                    var text = Value(args, ref i);
                    if (!int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var frames) || frames <= 0)
                        throw new FormatException($"--frames needs a positive whole number; got '{text}'.");
                    result = result with { Frames = frames };
                    break;
                case "--screenshot":
                    result = result with { ScreenshotPath = Value(args, ref i) };
                    break;
                default:
                    remaining.Add(args[i]);
                    break;
            }
        }
        if (result.Headless && result.ScreenshotPath is not null)
            throw new FormatException("--screenshot needs a window, so it cannot be combined with --headless.");
        return result with { Remaining = remaining };
    }

    private static string Value(IReadOnlyList<string> args, ref int i)
    {
        var option = args[i];
        if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
            throw new FormatException($"{option} needs a value.");
        return args[++i];
    }
}
