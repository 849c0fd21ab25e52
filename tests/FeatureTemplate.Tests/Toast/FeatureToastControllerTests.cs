/*
 * Checks the toast that rises from its anchor and then hides itself: replacement by a newer
 * message, behaviour during a pause, choice of anchor, width, and a toast that is not set up.
 * FeatureToastTemplate.Build makes a complete toast, ShowToast starts it, and StepSeconds on the
 * headless host moves time on so that the position and active flag can be read at chosen moments.
 * The waits rely on a rise that is still running after 0.6 seconds and over after 1.1.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosts;
using Engine.Loop;
using FeatureTemplate.Scripts.Toast;

namespace FeatureTemplate.Tests.Toast;

public sealed class FeatureToastControllerTests
{
    [Fact]
    public void A_second_toast_replaces_the_first_and_the_first_rise_no_longer_hides_it()
    {
        using var host = new HeadlessHost();
        var toast = FeatureToastTemplate.Build(new GameObject("ProjectContext"));

        toast.ShowToast("first");
        host.StepSeconds(0.5f);
        // Shown 0.5 seconds into the first rise. After 0.6 more the first would be 1.1 seconds old
        // and finished, while the second is 0.6 old and still rising. Another 0.5 brings the
        // second to 1.1, when it must be hidden.
        toast.ShowToast("second", 20f, -10f, ToastPosition.Top);
        // Read before the next step, so it is the starting place given by the offsets 20 and -10.
        // The rise then changes y alone, and x is still 20 at the end.
        var placedAt = toast.ToastObj.transform.localPosition;
        host.StepSeconds(0.6f);
        var activeWhenFirstWouldEnd = toast.ToastObj.activeSelf;
        var risingY = toast.ToastObj.transform.localPosition.Y;
        host.StepSeconds(0.5f);

        Assert.Equal("second", toast.TxtToast.text);
        Assert.Same(toast.TopObj.transform, toast.ToastObj.transform.parent);
        Assert.Equal(new Vector3(20f, -10f, 0f), placedAt);
        Assert.True(activeWhenFirstWouldEnd);
        Assert.InRange(risingY, 0f, FeatureToastController.RiseTo - 1f);
        Assert.False(toast.ToastObj.activeSelf);
        Assert.Equal(new Vector3(20f, FeatureToastController.RiseTo, 0f), toast.ToastObj.transform.localPosition);
    }

    [Fact]
    public void The_toast_rises_and_hides_while_the_game_is_paused()
    {
        using var host = new HeadlessHost();
        var toast = FeatureToastTemplate.Build(new GameObject("ProjectContext"));
        // A time scale of zero stops scaled game time, so the toast has to rise on unscaled time.
        // It must be about halfway after 0.5 seconds and gone after 1.1, just as in a running
        // game.
        Time.timeScale = 0f;

        toast.ShowToast("There is no Ads!", position: ToastPosition.Center);
        host.StepSeconds(0.5f);
        var halfway = (toast.ToastObj.activeSelf, toast.ToastObj.transform.localPosition.Y);
        host.StepSeconds(0.6f);

        Assert.True(halfway.activeSelf);
        Assert.InRange(halfway.Y, 1f, FeatureToastController.RiseTo - 1f);
        Assert.False(toast.ToastObj.activeSelf);
        Assert.Same(toast.CenterObj.transform, toast.ToastObj.transform.parent);
    }

    /// <summary>
    /// The value 7 is no member of ToastPosition and covers the fallback: it must give the bottom
    /// anchor and not throw.
    /// </summary>
    [Theory]
    [InlineData(ToastPosition.Top, "Top")]
    [InlineData(ToastPosition.Center, "Center")]
    [InlineData(ToastPosition.Bottom, "Bottom")]
    [InlineData((ToastPosition)7, "Bottom")]
    public void Each_position_has_its_anchor_and_anything_else_is_the_bottom(ToastPosition position, string anchor)
    {
        using var host = new HeadlessHost();
        var toast = FeatureToastTemplate.Build(new GameObject("ProjectContext"));

        Assert.Equal(anchor, toast.GetParentObj(position).name);
    }

    [Fact]
    public void The_toast_fits_its_message_between_its_narrowest_and_widest_sizes()
    {
        using var host = new HeadlessHost();
        var toast = FeatureToastTemplate.Build(new GameObject("ProjectContext"));
        var pill = (Engine.UI.RectTransform)toast.ToastObj.transform;

        // ToArray runs the query at once, so each message is shown and its width read before the
        // next one replaces it on the same toast object.
        var widths = new[] { "OK", "There is no Ads!", new string('W', 200) }.Select(message =>
        {
            toast.ShowToast(message);
            return pill.sizeDelta.X;
        }).ToArray();

        // "OK" is too short and is held at the lower limit, and 200 wide letters are held at the
        // upper one. The middle message must lie at least one unit inside both, which proves that
        // the width follows the text.
        Assert.Equal(toast.WidthRange.Min, widths[0]);
        Assert.InRange(widths[1], toast.WidthRange.Min + 1f, toast.WidthRange.Max - 1f);
        Assert.Equal(toast.WidthRange.Max, widths[2]);
    }

    [Fact]
    public void A_toast_that_cannot_show_does_not_fail_its_caller()
    {
        using var host = new HeadlessHost();
        // Added to a bare object without Build, so the parts that Build would supply are not set.
        // ShowToast must keep the resulting failure to itself.
        var toast = new GameObject("Broken").AddComponent<FeatureToastController>();

        var error = Record.Exception(() => toast.ShowToast("lost"));

        Assert.Null(error);
    }
}
