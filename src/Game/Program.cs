using Engine.Hosts;
using Game.Boot;

namespace Game;

/// <summary>The game's entry point: reads the options, opens the host, loads the first scene and runs it.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        HostCommandLine options;
        try
        {
            options = HostCommandLine.Parse(args);
            if (options.Remaining.Count > 0) throw new FormatException($"Unknown option '{options.Remaining[0]}'.");
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine("Usage: Marrowdeep [options]\n" + HostCommandLine.Usage);
            return 2;
        }

        StartUpWarmUp.Begin();
        Host host;
        try
        {
            host = options.Headless ? new HeadlessHost() : new WindowHost();
        }
        catch (InvalidOperationException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        using (host)
        {
            GameStart.Boot();
            host.Run(options.Frames);
            if (options.ScreenshotPath is { } path) ((WindowHost)host).SaveScreenshot(path);
        }
        return 0;
    }
}
