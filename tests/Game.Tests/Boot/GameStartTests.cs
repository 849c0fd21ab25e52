/*
 * Changes the music volume in one start, leaves it by quitting or by pausing, and expects the next
 * start on the same folder to load the changed value.
 */
using Orvane.Models;

namespace Game.Tests.Boot;

public sealed class GameStartTests : IDisposable
{
    private readonly string persistentFolder = Directory.CreateTempSubdirectory("game-start-").FullName;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_changed_record_saved_by_a_quit_or_by_going_to_the_background_is_loaded_by_the_next_start(bool quit)
    {
        using (var first = new GameRun(persistentFolder))
        {
            first.Host.Step(3);
            first.Container.Resolve<SoundSetting>().MusicValue.Value = 0.25f;
            // Nothing calls SaveAll here: either branch must write the record by itself before the
            // run is disposed.
            if (quit) first.Host.Quit();
            else first.Host.SetPaused(true);
        }

        using var next = new GameRun(persistentFolder);

        Assert.Equal(0.25f, next.Container.Resolve<SoundSetting>().MusicValue.Value);
    }

    public void Dispose() => Directory.Delete(persistentFolder, recursive: true);
}
