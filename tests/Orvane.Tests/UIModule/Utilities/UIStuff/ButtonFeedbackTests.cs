using System.Numerics;
using Engine.Core;
using Engine.Diagnostics;
using Engine.Loop;
using Engine.UI;
using Orvane.Tests.Utilities.TimelineUtils;
using Orvane.UIModule.Utilities.UIStuff;
using Orvane.Utilities.SoundManager;

namespace Orvane.Tests.UIModule.Utilities.UIStuff;

public sealed class ButtonFeedbackTests
{
    /// <summary>A 200 × 200 button at the canvas centre, with the given components added while the object is inactive.</summary>
    private static (Button Button, T Feedback) ButtonWith<T>(UiStage ui, Vector3 scale, Action<T>? setUp = null) where T : Behaviour, new()
    {
        var rect = UiStage.Rect("button", ui.Canvas.transform, new Vector2(200f, 200f), active: false);
        rect.localScale = scale;
        rect.gameObject.AddComponent<Image>();
        var button = rect.gameObject.AddComponent<Button>();
        var feedback = rect.gameObject.AddComponent<T>();
        setUp?.Invoke(feedback);
        rect.gameObject.SetActive(true);
        return (button, feedback);
    }

    [Theory]
    [InlineData(true, false, 0.92f, 1f)]
    [InlineData(false, false, 1.5f, 1.5f)]
    [InlineData(true, true, 1.5f, 1.5f)]
    public void A_press_squeezes_and_a_release_bounces_to_one_while_the_button_is_interactable(bool interactable, bool ignore, float pressed, float released)
    {
        using var ui = new UiStage();
        var (button, animation) = ButtonWith<AnimationButton>(ui, new Vector3(1.5f), a => a.ignoreAnimate = ignore);
        button.interactable = interactable;

        ui.Input.Press(UiStage.Centre).Wait(12);
        ui.Play();
        var atPress = button.transform.localScale;
        ui.Input.Release().Wait(30);
        ui.Play();

        Assert.Equal(new Vector3(pressed), atPress);
        Assert.Equal(new Vector3(released), button.transform.localScale);
        Assert.Equal(!interactable || ignore, animation.IgnoreAnimate);
    }

    [Fact]
    public void The_bounce_runs_on_unscaled_time_through_its_peak_and_enabling_again_restores_the_first_scale()
    {
        using var ui = new UiStage(new() { FrameDeltaTime = 0.05f });
        var (button, _) = ButtonWith<AnimationButton>(ui, new Vector3(2f));
        Time.timeScale = 0f;
        try
        {
            ui.Input.Press(UiStage.Centre).Wait(3).Release();
            ui.Host.Step(4);
            var squeezed = button.transform.localScale.X;
            var peak = 0f;
            for (var frame = 0; frame < 10; frame++)
            {
                ui.Host.Step();
                peak = MathF.Max(peak, button.transform.localScale.X);
            }
            var settled = button.transform.localScale;
            button.gameObject.SetActive(false);
            button.gameObject.SetActive(true);

            Assert.Equal(0.92f, squeezed, 4);
            Assert.Equal(1.08f, peak, 4);
            Assert.Equal(Vector3.One, settled);
            Assert.Equal(new Vector3(2f), button.transform.localScale);
        }
        finally
        {
            Time.timeScale = 1f;
        }
    }

    [Fact]
    public void A_mech_button_always_clicks_with_the_menu_sound_and_shows_its_press_particles()
    {
        using var ui = new UiStage();
        var audio = new RecordingAudioService();
        var press = new GameObject("press");
        press.SetActive(false);
        var (_, mech) = ButtonWith<MechButton>(ui, Vector3.One, m =>
        {
            m.sfxName = "editor_choice";
            m.pressParticles.Add(press);
        });

        ui.Input.Tap(UiStage.Centre);
        ui.Play();

        Assert.Equal(["btn_team_menu_select"], audio.Played);
        Assert.True(press.activeSelf);
        Assert.NotNull(mech.Btn);
    }

    [Fact]
    public void Hover_particles_show_only_while_hovering_is_allowed_and_the_button_is_interactable()
    {
        using var ui = new UiStage();
        var idle = new GameObject("idle");
        idle.SetActive(false);
        var hover = new GameObject("hover");
        hover.SetActive(false);
        var (button, mech) = ButtonWith<MechButton>(ui, Vector3.One, m =>
        {
            m.defaultParticles.Add(idle);
            m.hoverParticles.Add(hover);
        });
        var outside = UiStage.Centre + new Vector2(400f, 0f);
        bool HoverShownAfterPassingOver()
        {
            ui.Input.MoveTo(UiStage.Centre);
            ui.Play();
            var shown = hover.activeSelf;
            ui.Input.MoveTo(outside);
            ui.Play();
            return shown;
        }

        var beforeAllowed = HoverShownAfterPassingOver();
        mech.SetDefaultParticleActive(true);
        var allowed = HoverShownAfterPassingOver();
        button.interactable = false;
        var notInteractable = HoverShownAfterPassingOver();
        var hiddenOnExit = !hover.activeSelf;

        Assert.Equal((false, true, false, true), (beforeAllowed, allowed, notInteractable, hiddenOnExit));
        Assert.True(idle.activeSelf);
        Assert.True(mech.isActiveHover);
    }

    [Fact]
    public void Disabling_all_effects_hides_appear_idle_and_press_particles_but_leaves_hover_ones()
    {
        using var ui = new UiStage();
        var (appear, idle, hover, press) = (new GameObject("appear"), new GameObject("idle"), new GameObject("hover"), new GameObject("press"));
        var (_, mech) = ButtonWith<MechButton>(ui, Vector3.One, m =>
        {
            m.appearParticles.Add(appear);
            m.defaultParticles.Add(idle);
            m.hoverParticles.Add(hover);
            m.pressParticles.Add(press);
        });
        mech.SetActiveHover(true);

        mech.SetDisableAllFx();

        Assert.Equal((false, false, true, false), (appear.activeSelf, idle.activeSelf, hover.activeSelf, press.activeSelf));
        Assert.False(mech.isActiveHover);
        mech.EnableAppearParticle();
        Assert.True(appear.activeSelf);
    }

    [Fact]
    public void A_pointer_entering_plays_the_effect_and_an_effect_without_a_name_writes_an_error()
    {
        using var ui = new UiStage();
        using var log = new LogCapture();
        var audio = new RecordingAudioService();
        var clip = new GameObject("whoosh");
        var (_, entering) = ButtonWith<MechPointerEvent>(ui, Vector3.One, e => e.obj = clip);
        entering.ConvertClipToString();
        var silent = new GameObject("silent").AddComponent<BaseMechSFX>();

        ui.Input.MoveTo(UiStage.Centre);
        ui.Play();
        silent.OnPlaySfx();

        Assert.Equal(["whoosh"], audio.Played);
        Assert.Null(entering.obj);
        Assert.Equal(["silent missing sfx"], log.Of(LogType.Error));
    }

    /// <summary>An audio service that only records the effect names it is asked to play once at full volume.</summary>
    private sealed class RecordingAudioService() : AudioService(null!, null!, null!, null!, null!, null!)
    {
        public List<string> Played { get; } = [];

        public override void PlaySound(string name, bool isLoop = false, float volumeScale = 1f, float fadeSeconds = 1f, bool isAverage = false)
        {
            Assert.Equal((false, 1f, 1f, false), (isLoop, volumeScale, fadeSeconds, isAverage));
            Played.Add(name);
        }
    }
}
