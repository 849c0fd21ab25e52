/*
 * Checks services that belong to a running host: tweens, the scaled clock and saved preferences.
 * Each test makes its own headless host, drives it by hand with steps, and reads the result
 * afterwards. Disposal is part of what is tested, so hosts sit in using scopes whose end matters.
 */
using Engine.Hosts;
using Engine.Tests.Storage;
using Engine.Tweening;

namespace Engine.Tests.Loop;

public sealed class RuntimeServicesTests
{
    [Theory]
    [InlineData(false, 1f, true)]
    [InlineData(false, 0f, false)]
    [InlineData(true, 0f, true)]
    public void A_tween_moves_as_the_host_steps_and_an_unscaled_one_ignores_a_stopped_clock(bool unscaled, float timeScale, bool moves)
    {
        using var host = new HeadlessHost();
        Engine.Loop.Time.timeScale = timeScale;
        var value = 0f;
        // A linear run from 0 to 1 over one second should stand near 0.5 after the half-second
        // step, hence the window of 0.4 to 0.6.
        TweenRunner.Instance.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(unscaled);

        host.StepSeconds(0.5f);

        Assert.Equal(moves, value > 0.4f && value < 0.6f);
        Assert.Equal(!moves, value == 0f);
    }

    [Fact]
    public void Disposing_a_host_kills_its_tweens()
    {
        Tween tween;
        using (var host = new HeadlessHost())
        {
            // Ten seconds far outlast the single step, so the tween can't have ended by itself
            // before disposal.
            tween = TweenRunner.Instance.To(() => 0f, _ => { }, 1f, 10f);
            host.Step(1);
            Assert.True(tween.IsActive);
        }

        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Preferences_set_before_and_during_quit_are_in_the_next_host_on_the_same_folder()
    {
        using var folder = new TempFolder();
        var options = new HeadlessOptions { PersistentDataPath = folder.Path };
        using (var host = new HeadlessHost(options))
        {
            host.Runtime.Preferences.SetInt("level", 7);
            // Quit raises this event, so the write comes after the last frame and must still reach
            // the file.
            Engine.Core.Application.quitting += () => host.Runtime.Preferences.SetString("last", "quit");
            host.Step(1);
            host.Quit();
        }

        using var next = new HeadlessHost(options);

        Assert.Equal(folder.File("preferences.json"), next.Runtime.Preferences.FilePath);
        Assert.Equal((7, "quit"), (next.Runtime.Preferences.GetInt("level"), next.Runtime.Preferences.GetString("last")));
    }
}
