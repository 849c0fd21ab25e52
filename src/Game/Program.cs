using Engine.Hosts;
using Engine.Injection.Contexts;
using Engine.Scenes;
using Game.Blueprints;
using Game.Boot;
using Game.Content;
using Game.Developer;
using Game.Services;

namespace Game;

/// <summary>The game's entry point: reads the options, opens the host, loads the first scene and runs it.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        HostCommandLine options;
        GameCommandLine game;
        try
        {
            options = HostCommandLine.Parse(args);
            game = GameCommandLine.Parse(options.Remaining);
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine("Usage: Marrowdeep [options]\n" + HostCommandLine.Usage + "\n" + GameCommandLine.Usage);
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
            GameContent.Register(host.Runtime.Assets.Catalog);
            if (game.Level is { } id)
            {
                LevelRecord level;
                try
                {
                    level = LevelPreviewLoader.ReadLevel(id);
                }
                catch (InvalidDataException e)
                {
                    Console.Error.WriteLine(e.Message);
                    return 2;
                }
                ProjectContext.Create().Build();
                LevelPreviewScene.Register(level, game.Autoplay, new DeveloperSettings
                {
                    DebugKeys = game.DebugKeys,
                    QuitAfterLevel = game.Autoplay && options.Frames is null,
                });
                SceneManager.LoadScene(LevelPreviewScene.Key);
            }
            else
            {
                GameStart.Boot();
            }
            host.Run(options.Frames);
            if (options.ScreenshotPath is { } path) ((WindowHost)host).SaveScreenshot(path);
        }
        return 0;
    }
}
