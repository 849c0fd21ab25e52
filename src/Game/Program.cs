/*
 * Parses the command line, opens a headless or window host, and runs either the normal first scene
 * or a preview of one level. The options decide which extra components go on the project context,
 * and that choice is made before the host opens because a window builds the project during its
 * opening. The exit code is 0 after a run, 1 when no window can be opened, and 2 for bad options
 * or unreadable level data.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Hosts;
using Engine.Injection;
using Engine.Scenes;
using Engine.Storage;
using Game.Blueprints;
using Game.Boot;
using Game.Developer;
using Game.Scene.Loading;
using Game.Services;

namespace Game;

/// <summary>
/// The game's entry point: reads the options, opens the host (a window's builds the project context while it opens), then
/// loads the first scene and runs it.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        HostCommandLine options;
        GameCommandLine game;
        try
        {
            options = HostCommandLine.Parse(args);
            // The game parser gets only what the host parser left over, so the order matters; a
            // FormatException from either one ends in the same usage text.
            game = GameCommandLine.Parse(options.Remaining);
        }
        catch (FormatException e)
        {
            Console.Error.WriteLine(e.Message);
            Console.Error.WriteLine("Usage: Marrowdeep [options]\n" + HostCommandLine.Usage + "\n" + GameCommandLine.Usage);
            return 2;
        }

        JitProfile.Start();
        if (!options.Headless) WindowHost.LoadLibraryAhead();
        StartUpWarmUp.Begin();
        StartUpPreparation.Begin();
        var extras = ProjectExtras(game);
        DiContainer BuildProject() => game.Level is null ? GameStart.CreateProject(extras) : GameStart.BuildProject(extras);
        // Set by the window's callback and left null by a headless host, which takes none; the
        // fallback below then builds the project, so it is not built twice.
        DiContainer? builtWhileOpening = null;
        Host host;
        try
        {
            host = options.Headless ? new HeadlessHost() : new WindowHost(WindowOptionsFor(game), () => builtWhileOpening = BuildProject());
        }
        catch (WindowUnavailableException e)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
        using (host)
        {
            var project = builtWhileOpening ?? BuildProject();
            if (game.Level is { } id)
            {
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
                // Registration comes first because the scene is then loaded by its key.
                LevelPreviewScene.Register(level, game.Autoplay, settings, project.Resolve<AssetSystem>());
                SceneManager.LoadScene(LevelPreviewScene.Key);
            }
            else
            {
                GameStart.LoadFirstScene(project);
            }
            host.Run(options.Frames);
            // Taken after the run returns but before the host is disposed.
            if (options.ScreenshotPath is { } path) ((WindowHost)host).SaveScreenshot(path);
        }
        return 0;
    }

    /// <summary>The window of a start: the shipping start's first screen is the loading screen, whose text sizes it readies.</summary>
    private static WindowOptions WindowOptionsFor(GameCommandLine game) =>
        new() { FirstTextSizes = game.Level is null ? LoadingScreenTemplate.TextSizes : [] };

    /// <summary>The installer components the options put on the project context's object after the game's own.</summary>
    private static Action<GameObject>? ProjectExtras(GameCommandLine game)
    {
        // A level preview gets its debug keys through the settings in Main, so only autoplay adds
        // a component here; null adds nothing.
        if (game.Level is not null) return game.Autoplay ? context => context.AddComponent<CreativeModeInstaller>() : null;
        if (game.Autoplay || game.OpenSettings || game.DebugKeys)
        {
            var settings = new DeveloperSettings { DebugKeys = game.DebugKeys, OpenSettings = game.OpenSettings };
            return context =>
            {
                context.AddComponent<DeveloperSettingsInstaller>().Settings = settings;
                if (game.Autoplay) context.AddComponent<CreativeModeInstaller>();
                // Opening the settings needs this component even without autoplay, while debug
                // keys alone add just the settings installer.
                if (game.Autoplay || game.OpenSettings) context.AddComponent<LevelAutoplay>();
            };
        }
        // Reached only without a level, autoplay, open settings or debug keys, so any of those
        // overrides this option.
        return game.ExitWhenInteractive ? context => context.AddComponent<ExitWhenInteractive>() : null;
    }
}
