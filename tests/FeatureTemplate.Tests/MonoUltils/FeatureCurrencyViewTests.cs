/*
 * Checks how a currency view animates its amount when a currency signal arrives. The helpers
 * prepare a stage with loaded records and a view on the Coin currency whose count lasts one
 * second. Tests fire the signals themselves and step the host by parts of a second, reading text
 * and colour midway and after the end. The signal carries the change and the final amount, and the
 * count runs from their difference to the final amount, whatever the inventory holds.
 */
using System.Numerics;
using Engine.Core;
using Engine.Loop;
using Engine.Mathematics;
using Engine.UI;
using FeatureTemplate.Scripts.Models.Controllers;
using FeatureTemplate.Scripts.MonoUltils.Flying;
using FeatureTemplate.Scripts.Signals;
using FeatureTemplate.Tests.Models;

namespace FeatureTemplate.Tests.MonoUltils;

public sealed class FeatureCurrencyViewTests
{
    private static readonly Color Ink = new(0.2f, 0.3f, 0.4f, 1f);

    /// <summary>A coin view with a one-second count, injected from the stage after the records have loaded.</summary>
    private static FeatureCurrencyView CoinView(FeatureDataStage stage)
    {
        var owner = new GameObject("Coins");
        var view = owner.AddComponent<FeatureCurrencyView>();
        view.currencyValueText = new GameObject("Amount", owner.transform).AddComponent<Text>();
        // A colour unlike the pure green and red of a running count, so a reset to the original
        // can be told apart from a leftover animation colour.
        view.currencyValueText.color = Ink;
        view.CurrencyIcon = new GameObject("Icon", owner.transform).AddComponent<RectTransform>();
        view.currencyId = "Coin";
        view.animDuration = 1f;
        // Injection comes last: the view shows the current amount as soon as it is injected, so
        // the records must be loaded and the text and currency id set by then.
        stage.Container.Inject(view);
        return view;
    }

    private static FeatureDataStage Stage()
    {
        var stage = new FeatureDataStage(Directory.CreateTempSubdirectory("currency-view-").FullName);
        stage.FillStandardTables();
        stage.LoadUserData();
        return stage;
    }

    [Fact]
    public void A_gain_counts_up_in_green_on_unscaled_time_and_the_view_resets_when_the_count_ends()
    {
        using var stage = Stage();
        stage.Run(stage.Get<FeatureInventoryDataControllerData>().AddCurrency(10, "Coin"));
        var view = CoinView(stage);
        var atStart = view.currencyValueText.text;
        // With scaled time stopped, only a count that runs on unscaled time can move, as it must
        // while a game is paused.
        Time.timeScale = 0f;
        try
        {
            // A change of 30 ending at 40 starts the count at 40 - 30 = 10, the amount already
            // shown.
            stage.Signals.Fire(new FeatureOnUpdateCurrencySignal("Coin", 30, 40, "gift"));
            stage.Host.StepSeconds(0.5f);
            var midway = (int.Parse(view.currencyValueText.text), view.currencyValueText.color);
            // Brings the total to 1.1 seconds, just past the one-second count, so the text, colour
            // and icon scale must be back at rest.
            stage.Host.StepSeconds(0.6f);

            Assert.Equal("10", atStart);
            Assert.InRange(midway.Item1, 11, 39);
            Assert.Equal(new Color(0f, 1f, 0f, 1f), midway.color);
            Assert.Equal(("40", Ink, Vector3.One), (view.currencyValueText.text, view.currencyValueText.color, view.CurrencyIcon.localScale));
        }
        finally
        {
            // The time scale is static and outlives this test, so it is restored even when an
            // assertion fails.
            Time.timeScale = 1f;
        }
    }

    [Fact]
    public void A_second_change_restarts_the_count_from_its_own_start_and_other_currencies_are_ignored()
    {
        using var stage = Stage();
        var view = CoinView(stage);

        // The inventory holds no coins here, yet the count runs from 80 + 20 = 100 down to 80: the
        // range comes from the signal alone.
        stage.Signals.Fire(new FeatureOnUpdateCurrencySignal("Coin", -20, 80, "shop"));
        stage.Host.StepSeconds(0.5f);
        var lossColour = view.currencyValueText.color;
        var midway = int.Parse(view.currencyValueText.text);
        // Arrives halfway through the first count. The new one starts at 90 - 10 = 80, not at the
        // number on screen, so after 0.1 seconds the text must lie just above 80.
        stage.Signals.Fire(new FeatureOnUpdateCurrencySignal("Coin", 10, 90, "gift"));
        // If the view did not filter by currency id, this later signal would replace the coin
        // count with one from 0 to 5.
        stage.Signals.Fire(new FeatureOnUpdateCurrencySignal("Gem", 5, 5, "gift"));
        stage.Host.StepSeconds(0.1f);
        var restarted = (int.Parse(view.currencyValueText.text), view.currencyValueText.color);
        stage.Host.StepSeconds(1f);

        Assert.Equal(new Color(1f, 0f, 0f, 1f), lossColour);
        Assert.InRange(midway, 81, 99);
        Assert.InRange(restarted.Item1, 80, 83);
        Assert.Equal(new Color(0f, 1f, 0f, 1f), restarted.color);
        Assert.Equal(("90", Ink), (view.currencyValueText.text, view.currencyValueText.color));
    }
}
