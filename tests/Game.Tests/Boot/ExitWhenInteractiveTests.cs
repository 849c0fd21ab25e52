/*
 * Boots the game with ExitWhenInteractive attached, runs it until the host is asked to quit, and
 * then compares the waits measured during that start with their prescribed lengths. Two further
 * tests need no running game: one fixes the wording of the report line, the other the option mixes
 * the command line refuses. Each run is disposed at the end of its test method, before Dispose
 * deletes the folder holding its data.
 */
using Engine.Core;
using FeatureTemplate.Scripts.Screen;
using Game.Developer;
using Game.Scene.Home;
using Services.ServiceImplementation.Configs;

namespace Game.Tests.Boot;

public sealed class ExitWhenInteractiveTests : IDisposable
{
    private readonly string persistentFolder = Directory.CreateTempSubdirectory("exit-interactive-").FullName;

    [Fact]
    public void A_first_start_quits_on_the_frame_the_home_screen_takes_clicks_without_the_app_open_wait()
    {
        using var run = new GameRun(persistentFolder, context => context.AddComponent<ExitWhenInteractive>());

        Assert.Equal(0f, run.Container.Resolve<ThirdPartiesConfig>().AdSettings.AOAThreshHold);
        run.Host.Finish(() => run.Host.ShouldQuit, "The quit at the interactive home screen");
        Assert.IsType<HomeScreenPresenter>(HomeScreenReadiness.Interactive(run.Screens));
        var barWait = run.Container.Resolve<LoadingBarWait>().Blocked.TotalSeconds;
        // The bar's wait may differ from BarSeconds by 0.1 s either way, whereas the intro below
        // must match to six decimals.
        Assert.InRange(barWait, FeatureLoadingScreenView.BarSeconds - 0.1, FeatureLoadingScreenView.BarSeconds + 0.1);
        const double screenIntroSeconds = 0.2;
        Assert.Equal(screenIntroSeconds, EngineObject.FindObjectOfType<ExitWhenInteractive>()!.HomeIntro.TotalSeconds, 6);
    }

    /// <summary>
    /// Fractions are cut, not rounded: 412.9 ms prints as 412, and the total as 612.
    /// </summary>
    [Fact]
    public void The_line_reports_the_prescribed_waits_in_whole_milliseconds_after_the_text_the_benchmark_looks_for() =>
        Assert.Equal(
            "home screen interactive (prescribed wait 612 ms: loading bar 412 ms, home intro 200 ms)",
            ExitWhenInteractive.Report(TimeSpan.FromMilliseconds(412.9), TimeSpan.FromMilliseconds(200)));

    [Theory]
    [InlineData("--exit-when-interactive", "--level", "1")]
    [InlineData("--exit-when-interactive", "--autoplay")]
    [InlineData("--open-settings", "--exit-when-interactive")]
    public void The_exit_does_not_combine_with_options_that_leave_the_home_screen(params string[] args) =>
        Assert.Throws<FormatException>(() => GameCommandLine.Parse(args));

    public void Dispose() => Directory.Delete(persistentFolder, recursive: true);
}
