/*
 * Starts the game on a temporary folder and checks the proving scene from outside: sprites and
 * their motion, the loading of the tables, and the click that leads to the popup. These tests go
 * through OpenedScreen, which steps frames until the proving presenter is open on top. The level
 * table is also parsed directly from its CSV, with no game running. Each run is disposed at the
 * end of its test, before Dispose deletes the folder it uses.
 */
using Engine.Audio;
using Engine.Core;
using Engine.Drawing;
using Game.Blueprints;
using Game.Proving;
using Game.Tests.Boot;
using Engine.Timeline;
using Orvane.Plugins.Signals;
using Orvane.Tabulon.Signals;
using Orvane.UIModule.CommonScreen;
using Orvane.UIModule.ScreenFlow.BaseScreen.Presenter;
using Orvane.Utilities.SoundManager;

namespace Game.Tests.Proving;

public sealed class ProvingSceneTests : IDisposable
{
    private readonly string persistentFolder = Directory.CreateTempSubdirectory("proving-scene-").FullName;

    [Fact]
    public void The_world_sprites_sit_in_the_main_cameras_view_and_their_loops_move_them_as_frames_step()
    {
        using var run = new GameRun(persistentFolder);
        OpenedScreen(run);

        var camera = Camera.main;
        var renderers = GameObject.Find(ProvingWorld.RootName)!.GetComponentsInChildren<SpriteRenderer>();
        var effects = renderers.Where(r => r.name.StartsWith("Effect", StringComparison.Ordinal)).Select(r => r.transform).ToArray();
        var character = renderers.Single(r => r.name == "Body").transform.parent!;
        // ToArray reads the poses now. A lazy query would be evaluated only in the assertions,
        // after the frames have been stepped, and would then equal the later readings.
        var before = effects.Select(e => (e.position, e.rotation)).Append((character.position, character.rotation)).ToArray();
        run.Host.Step(90);
        var after = effects.Select(e => (e.position, e.rotation)).Append((character.position, character.rotation)).ToArray();

        Assert.NotNull(camera);
        Assert.True(camera.orthographic);
        // The total is the character's parts, the effects and one further renderer, so a sprite
        // that is missing or added by accident fails here.
        Assert.Equal(ProvingWorldArt.CharacterParts.Count + 1 + effects.Length, renderers.Length);
        Assert.NotEmpty(effects);
        Assert.All(renderers, r => Assert.NotNull(r.sprite));
        Assert.All(renderers, r =>
        {
            var onScreen = camera.WorldToScreenPoint(r.transform.position);
            Assert.InRange(onScreen.X, 0f, camera.pixelWidth);
            Assert.InRange(onScreen.Y, 0f, camera.pixelHeight);
        });
        // Each pair holds position and rotation together, so an object that only turns or only
        // moves still counts as moved.
        Assert.All(before.Zip(after), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void The_tables_load_once_through_the_framework_and_the_status_line_then_names_level_1_and_its_steps()
    {
        using var run = new GameRun(persistentFolder);
        var succeeded = 0;
        var bus = run.Container.Resolve<ISignalBus>();
        // Interlocked keeps the count right if the signal is raised off the test's thread. The
        // same local function goes to Subscribe and Unsubscribe, so both name the same handler.
        void Count() => Interlocked.Increment(ref succeeded);
        bus.Subscribe<LoadBlueprintDataSucceedSignal>(Count);
        var screen = OpenedScreen(run);

        run.Host.Finish(() => screen.View.Status.text.StartsWith("Level table", StringComparison.Ordinal), "The status line's table summary");
        // Ten more frames give a second, unwanted load the chance to raise its signal before the
        // handler is removed.
        run.Host.Step(10);
        bus.Unsubscribe<LoadBlueprintDataSucceedSignal>(Count);

        Assert.Equal(1, succeeded);
        Assert.Equal("Level table: 5 levels, 25 steps", screen.View.Status.text);
        Assert.Equal(["1", "2", "3", "4", "5"], run.Container.Resolve<LevelBlueprint>().Keys);
    }

    [Fact]
    public void The_button_plays_the_synthesised_click_once_on_the_audio_device_then_opens_the_popup_also_after_an_earlier_run()
    {
        // The earlier run is stepped, left paused and disposed first, so pause or audio state
        // surviving in the process would show up as a failure in the run below.
        using (var earlier = new GameRun(persistentFolder))
        {
            earlier.Host.Step(3);
            earlier.Host.SetPaused(true);
        }
        using var run = new GameRun(persistentFolder);
        // The recorder wraps the service resolved before the rebind, so sounds still reach the
        // real one. The rebind comes before the screen is opened so that what is resolved on the
        // way there gets the recorder.
        var audio = new RecordingAudio(run.Container.Resolve<IAudioService>());
        run.Container.Rebind<IAudioService>().FromInstance(audio);
        var screen = OpenedScreen(run);
        run.StepUntil(() => screen.View.ScreenTransition!.IntroAnimation!.state == TimelineState.Stopped, "The proving screen's intro");
        var playingBefore = PlayingSources();

        run.BeginTap(screen.View.OpenPopupButton);
        run.StepUntil(() => PlayingSources() > 0, "A sound playing on the audio device");
        // Copied as soon as a source plays, so that sounds requested while the popup opens stay
        // out of the comparison.
        var asked = audio.Played.ToArray();
        run.StepUntil(() => run.Top is NotificationPopupPresenter, "The popup's opening");

        Assert.Equal(0, playingBefore);
        Assert.Equal([ProvingScreenPresenter.ClickSound], asked);

        static int PlayingSources() => EngineObject.FindObjectsOfType<AudioSource>().Count(source => source.isPlaying);
    }

    [Fact]
    public async Task The_level_table_holds_level_1_with_its_steps_in_file_order_and_names_a_missing_id()
    {
        var table = new LevelBlueprint();
        await table.DeserializeFromCsv(await File.ReadAllTextAsync(Path.Combine(AppContext.BaseDirectory, "Resources", "BlueprintData", "Level.csv")));

        var level = table["1"];
        var missing = Assert.Throws<InvalidDataException>(() => table["99"]);

        Assert.Equal(("Level1/Level", "Level1/Background"), (level.AddressPath, level.BgPath));
        // Comparing sequences checks the order as well as the content: steps 1, 2 and 3 have to
        // come out as the file lists them.
        Assert.Equal(
            [("1", "Fix the arm"), ("2", "Clean the face"), ("3", "Finishing touches")],
            level.Steps.Values.Select(step => (step.StepId, step.StepName)));
        Assert.Equal("Blueprint LevelBlueprint doesn't contain Id 99", missing.Message);
        Assert.Equal("Level table: 5 levels, 25 steps", ProvingTableLoader.LoadedText(table));
    }

    public void Dispose() => Directory.Delete(persistentFolder, recursive: true);

    private static ProvingScreenPresenter OpenedScreen(GameRun run)
    {
        run.StepUntil(() => run.Top is ProvingScreenPresenter { ScreenStatus: ScreenStatus.Opened }, "The proving screen's opening");
        return (ProvingScreenPresenter)run.Top!;
    }
}
