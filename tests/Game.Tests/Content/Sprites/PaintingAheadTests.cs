/*
 * Checks that a picture is painted once in the background and handed over once, and that the home
 * screen derives its icon list from the level table.
 */
using System.Collections.Concurrent;
using Engine.Drawing.Painting;
using Game.Blueprints;
using Game.Content.Art;
using Game.Content.Sprites;
using Game.Scene.Home;

namespace Game.Tests.Content.Sprites;

public sealed class PaintingAheadTests
{
    [Fact]
    public void A_picture_started_twice_is_painted_once_on_a_worker_and_taken_once()
    {
        var painters = new ConcurrentBag<int>();
        var entry = new ArtEntry("Test/Dot", 4, 4, p =>
        {
            painters.Add(Environment.CurrentManagedThreadId);
            p.Fill(PaintColor.White);
        });
        var ahead = new PaintingAhead();

        ahead.Start(entry);
        // The second Start must meet a picture whose painting has already begun, so the test first
        // waits for the painter to record its thread.
        Assert.True(SpinWait.SpinUntil(() => !painters.IsEmpty, TimeSpan.FromSeconds(10)), "nothing painted the picture");
        ahead.Start(entry);
        var picture = ahead.Take(entry);

        Assert.Equal(PaintColor.White, picture!.GetPixel(3, 3));
        // One recorded thread means the second Start did not paint again, and an id other than the
        // test's own means Take did not do the painting.
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(painters));
        Assert.Null(ahead.Take(entry));
        Assert.Null(ahead.Take(ArtCatalog.Ui.Banner));
    }

    [Fact]
    public async Task The_home_screen_paints_the_icons_its_level_cards_show_and_skips_levels_or_icons_it_cannot_find()
    {
        var levels = new LevelBlueprint();
        await levels.DeserializeFromCsv(
            "Id,IconPath,IconCompletePath,AddressPath,SoundPath,BgPath,LoadingIcon,StepId,StepName\n" +
            "1,Level3/Icon,,,,,,1,a\n" +
            "2,No/Such/Picture,,,,,,1,a\n" +
            "4,Level1/Icon,,,,,,1,a\n" +
            "9,Level2/Icon,,,,,,1,a\n");

        // Rows 1 and 4 give their icons in that order; row 2 names an unknown picture, and row 9
        // adds nothing although its path has the same form.
        Assert.Equal([ArtCatalog.Level3.Icon, ArtCatalog.Level1.Icon], HomeScreenTemplate.LevelIcons(levels));
    }
}
