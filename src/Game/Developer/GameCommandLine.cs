using System.Globalization;

namespace Game.Developer;

/// <summary>The game's own developer options, read from what the host options leave: --level N, --autoplay, --open-settings, --debug-keys, --exit-when-interactive.</summary>
public sealed record GameCommandLine
{
    /// <summary>One line per option, for usage messages.</summary>
    public const string Usage =
        "  --level N           start straight into level N (developer preview)\n" +
        "  --autoplay          a bot plays through the pointer, with no ads (creative mode): with --level, that level (without --frames, exits\n" +
        "                      after the win); without it, level 1 from the home screen's card, on to the end screen\n" +
        "  --open-settings     a bot opens the settings popup from the home screen's button\n" +
        "  --debug-keys        let the debug keys act (Space ends a step, O finishes a test behaviour, N hides the controls)\n" +
        "  --exit-when-interactive  print \"home screen interactive\" and quit at the first frame the home screen takes clicks";

    /// <summary>The level to start in; null for the normal start.</summary>
    public string? Level { get; init; }

    /// <summary>Let the bot play the level.</summary>
    public bool Autoplay { get; init; }

    /// <summary>Let a bot open the settings popup from the home screen.</summary>
    public bool OpenSettings { get; init; }

    /// <summary>Let the debug keys act.</summary>
    public bool DebugKeys { get; init; }

    /// <summary>Quit at the first frame the home screen takes clicks.</summary>
    public bool ExitWhenInteractive { get; init; }

    /// <summary>Reads the options; anything else, or a malformed value, throws FormatException with a message for the user.</summary>
    public static GameCommandLine Parse(IReadOnlyList<string> args)
    {
        var result = new GameCommandLine();
        for (var i = 0; i < args.Count; i++)
        {
            switch (args[i])
            {
                case "--level":
                    if (i + 1 >= args.Count || !int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var level) || level <= 0)
                        throw new FormatException($"--level needs a level number (1, 2, …); got '{(i + 1 < args.Count ? args[i + 1] : "")}'.");
                    result = result with { Level = level.ToString(CultureInfo.InvariantCulture) };
                    i++;
                    break;
                case "--autoplay":
                    result = result with { Autoplay = true };
                    break;
                case "--open-settings":
                    result = result with { OpenSettings = true };
                    break;
                case "--debug-keys":
                    result = result with { DebugKeys = true };
                    break;
                case "--exit-when-interactive":
                    result = result with { ExitWhenInteractive = true };
                    break;
                default:
                    throw new FormatException($"Unknown option '{args[i]}'.");
            }
        }
        if (result.OpenSettings && result.Level is not null) throw new FormatException("--open-settings opens the popup from the home screen, which --level skips.");
        if (result.ExitWhenInteractive && (result.Level is not null || result.Autoplay || result.OpenSettings))
            throw new FormatException("--exit-when-interactive ends at the home screen, which --level, --autoplay and --open-settings leave.");
        return result;
    }
}
