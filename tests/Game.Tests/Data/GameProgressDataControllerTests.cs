/*
 * Pins when the rating popup falls due, by setting win counts in the progress data, running the
 * check and reading the flag it leaves behind.
 */
using Game.Data;

namespace Game.Tests.Data;

public sealed class GameProgressDataControllerTests
{
    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(1, 0, false, false)]
    [InlineData(2, 0, false, true)]
    [InlineData(5, 3, false, true)]
    [InlineData(9, 0, true, false)]
    public void The_rating_popup_is_due_two_wins_after_it_was_last_shown_unless_the_player_has_rated(int wins, int shownAt, bool rated, bool due)
    {
        // The flag starts as the opposite of the expected answer, so the check has to write it in
        // both directions to pass.
        var controller = new GameProgressDataController(new GameProgressData
        {
            RatePopupData = { CountWinLevel = wins, CountLaterRatePopup = shownAt, IsNeverRatePopup = rated, IsRatePopup = !due },
        });

        controller.CheckIsRatePopup();

        Assert.Equal(due, controller.GetIsRatePopup());
    }

    [Fact]
    public void Showing_the_popup_waits_for_two_more_wins_and_rating_ends_it_for_good()
    {
        var data = new GameProgressData { RatePopupData = { CountWinLevel = 2 } };
        var controller = new GameProgressDataController(data);

        // Showing the popup stores the current count of 2 as the last shown, so the check sees 2 -
        // 2 = 0 new wins.
        controller.AddCountPopupRate();
        controller.CheckIsRatePopup();
        var afterShown = controller.GetIsRatePopup();
        controller.AddCountRate();
        controller.AddCountRate();
        // Wins now stand at 4, two past the last showing, so only the rating keeps the popup away.
        controller.NeverPopupRate();
        controller.CheckIsRatePopup();

        Assert.False(afterShown);
        Assert.Equal((2, 4), (data.RatePopupData.CountLaterRatePopup, data.RatePopupData.CountWinLevel));
        Assert.False(controller.GetIsRatePopup());
    }
}
