/*
 * Checks the feature button view: the order of signals and callback on a tap, the sprite chosen
 * for a status, and the label text. A helper builds a real button under the stage's root screen,
 * and InitButtonEvent then hands the view its callback and model. The tap test sends scripted
 * input through the stage, while the sprite and label tests read the view's image and text
 * straight after that call.
 */
using System.Numerics;
using Engine.Core;
using Engine.Drawing;
using Engine.Mathematics;
using Engine.UI;
using FeatureTemplate.Scripts.MonoUltils.Button;
using FeatureTemplate.Scripts.Signals;
using FeatureTemplate.Tests.MVP;
using Orvane.UIModule.ScreenFlow.Managers;

namespace FeatureTemplate.Tests.MonoUltils;

public sealed class FeatureButtonViewTests
{
    /// <summary>
    /// Half of 1080 by 1920. The tap aims here because the helper leaves the button at the middle
    /// of its parent.
    /// </summary>
    private static readonly Vector2 Centre = new(540f, 960f);

    /// <summary>A 300 × 200 button at the centre of the stage's canvas with an image of <paramref name="own"/> and a label "label".</summary>
    private static FeatureButtonView Button(TemplateStage stage, Sprite? own, Action<FeatureButtonView>? setUp = null)
    {
        var node = new GameObject("PlayButton", stage.Manager.CurrentRootScreen!);
        // The node stays inactive while parts are added and setUp runs, so the view first becomes
        // active with its image, label and sprites in place. Activating earlier would let it start
        // without them.
        node.SetActive(false);
        node.AddComponent<RectTransform>().sizeDelta = new Vector2(300f, 200f);
        node.AddComponent<Image>().sprite = own;
        node.AddComponent<Engine.UI.Button>();
        var label = new GameObject("Label", node.transform).AddComponent<Text>();
        label.text = "label";
        // The label starts hidden. Nothing here assigns txtButtonName or imgButton, so the view
        // has to find both itself, the inactive label included.
        label.gameObject.SetActive(false);
        var view = node.AddComponent<FeatureButtonView>();
        setUp?.Invoke(view);
        node.SetActive(true);
        return view;
    }

    private static Sprite Sprite(string name)
    {
        // The full name is needed because inside this class the plain name Sprite means this
        // method in an expression.
        var sprite = Engine.Drawing.Sprite.Create(Texture.Solid(4, 4, new Color32(1, 2, 3)));
        sprite.name = name;
        return sprite;
    }

    public static TheoryData<bool> WithModel => [true, false];

    [Theory]
    [MemberData(nameof(WithModel))]
    public void A_tap_fires_the_pre_click_signal_runs_the_callback_then_fires_the_post_click_signal(bool withModel)
    {
        using var stage = new TemplateStage();
        var presenter = new SettingsTemplatePopup(stage.Signals, stage.Manager, stage.Project.Resolve<SceneDirector>());
        // A null model is a valid input: the tap must still run the whole sequence, with a null
        // screen name and no presenter in the signals.
        var model = withModel ? new FeatureButtonModel { ScreenViewName = "HomeScreenView", ScreenPresenter = presenter } : null;
        var view = Button(stage, null);
        var journal = new List<string>();
        stage.Signals.Subscribe<FeaturePreProcessButtonClickSignal>(s => journal.Add($"pre {s.ButtonName} {s.ScreenViewName ?? "null"} {s.ScreenPresenter is not null}"));
        stage.Signals.Subscribe<FeaturePostProcessButtonClickSignal>(s => journal.Add($"post {s.ButtonName} {s.ScreenViewName ?? "null"} {s.ScreenPresenter is not null}"));
        // Tells the very same model instance from a different one, so a view that passed on a copy
        // would be journalled as "other".
        view.InitButtonEvent(given => journal.Add("callback " + (given is null ? "null" : given == model ? "model" : "other")), model);

        stage.Input.Tap(Centre).Wait(2);
        stage.Play();

        var screen = withModel ? "HomeScreenView True" : "null False";
        // Signals and callback share one journal, so the comparison fixes their order as well as
        // their content. The name PlayButton is that of the game object, not of the model.
        Assert.Equal([$"pre PlayButton {screen}", "callback " + (withModel ? "model" : "null"), $"post PlayButton {screen}"], journal);
    }

    [Fact]
    public void The_status_picks_the_on_or_off_sprite_and_an_unset_one_falls_back_to_the_buttons_own()
    {
        using var stage = new TemplateStage();
        var own = Sprite("own");
        var on = Sprite("on");
        // Only the on sprite is set, which makes Off the fallback case for this button; the other
        // button falls back for both statuses.
        var onOnly = Button(stage, own, v => v.spOn = on);
        var neither = Button(stage, own);

        var shown = new List<string?>();
        foreach (var status in new[] { ButtonStatus.On, ButtonStatus.Off })
        {
            onOnly.InitButtonEvent(null, new FeatureButtonModel { ButtonStatus = status });
            // Each view is initialised twice. On the second pass the first button shows "on", yet
            // Off must bring back "own", so the view has to remember its original sprite instead
            // of reading whatever the image shows at that moment.
            neither.InitButtonEvent(null, new FeatureButtonModel { ButtonStatus = status });
            shown.Add(onOnly.imgButton!.sprite?.name);
            shown.Add(neither.imgButton!.sprite?.name);
        }

        Assert.Equal(["on", "own", "own", "own"], shown);
    }

    /// <summary>
    /// An empty key is treated like null: both leave the text "label" that the button was built
    /// with, so a button without a key keeps its designed caption.
    /// </summary>
    [Theory]
    [InlineData("buttonNext", "buttonNext")]
    [InlineData("", "label")]
    [InlineData(null, "label")]
    public void The_label_shows_the_localised_key_and_stays_as_it_is_without_one(string? key, string expected)
    {
        using var stage = new TemplateStage();
        var view = Button(stage, null);

        view.InitButtonEvent(null, new FeatureButtonModel { ButtonName = key });

        Assert.Equal(expected, view.txtButtonName!.text);
    }
}
