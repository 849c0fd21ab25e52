using Engine.Assets;
using Engine.Hosts;
using Engine.Scenes;
using Engine.Storage;
using Game.Blueprints;
using Game.Boot;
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

        JitProfile.Start();
        StartUpWarmUp.Begin();
        StartUpPreparation.Begin();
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
            if (game.Level is { } id)
            {
                var project = GameStart.BuildProject(game.Autoplay ? context => context.AddComponent<CreativeModeInstaller>() : null);
                LevelRecord level;
                try
                {
                    level = LevelPreviewLoader.ReadLevel(project.Resolve<Resources>(), id);
                }
                catch (InvalidDataException e)
                {
                    Console.Error.WriteLine(e.Message);
                    return 2;
                }
                var settings = new DeveloperSettings
                {
                    DebugKeys = game.DebugKeys,
                    QuitAfterLevel = game.Autoplay && options.Frames is null,
                };
                LevelPreviewScene.Register(level, game.Autoplay, settings, project.Resolve<AssetSystem>());
                SceneManager.LoadScene(LevelPreviewScene.Key);
            }
            else if (game.Autoplay || game.OpenSettings || game.DebugKeys)
            {
                var settings = new DeveloperSettings { DebugKeys = game.DebugKeys, OpenSettings = game.OpenSettings };
                GameStart.Boot(context =>
                {
                    context.AddComponent<DeveloperSettingsInstaller>().Settings = settings;
                    if (game.Autoplay) context.AddComponent<CreativeModeInstaller>();
                    if (game.Autoplay || game.OpenSettings) context.AddComponent<LevelAutoplay>();
                });
            }
            else if (game.ExitWhenInteractive)
            {
                GameStart.Boot(context => context.AddComponent<ExitWhenInteractive>());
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
