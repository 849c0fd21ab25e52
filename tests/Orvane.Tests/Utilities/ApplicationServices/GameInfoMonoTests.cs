using Engine.Core;
using Engine.Hosts;
using Engine.UI;
using Orvane.Models;
using Orvane.Utilities.ApplicationServices;

namespace Orvane.Tests.Utilities.ApplicationServices;

public sealed class GameInfoMonoTests
{
    [Fact]
    public void On_start_the_version_is_written_into_the_text_and_the_object_hides()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("version", typeof(RectTransform));
        var text = go.AddComponent<Text>();
        var info = go.AddComponent<GameInfoMono>();

        host.Step();

        Assert.Equal(GameVersion.FullInfo, text.text);
        Assert.Same(text, info.gameInfoText);
        Assert.False(go.activeSelf);
    }
}
