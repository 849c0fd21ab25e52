/*
 * Tests the inventory controller against real tables and stored player data: currency arithmetic,
 * item statuses and the selected item of each category. Every test starts a FeatureDataStage on
 * its own temporary folder, and the stage's journal records the currency signals that the
 * assertions compare. The first class loads local data before announcing the tables; the second
 * reverses that order and uses two stages on one folder to imitate a restart.
 */
using FeatureTemplate.Scripts.Blueprints;
using FeatureTemplate.Scripts.Models.Controllers;
using FeatureTemplate.Scripts.Models.Elements;
using FeatureTemplate.Scripts.RewardHandle;

namespace FeatureTemplate.Tests.Models;

public sealed class InventoryControllerTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("feature-inventory-").FullName;
    private readonly FeatureDataStage stage;
    private readonly FeatureInventoryDataControllerData inventory;

    /// <summary>
    /// The tables are filled before TablesLoaded, because that signal is what makes the controller
    /// build its items from them. xUnit makes a new instance for each test, so no state carries
    /// over.
    /// </summary>
    public InventoryControllerTests()
    {
        stage = new FeatureDataStage(folder);
        stage.FillStandardTables();
        stage.LoadUserData();
        stage.TablesLoaded();
        inventory = stage.Get<FeatureInventoryDataControllerData>();
    }

    public void Dispose()
    {
        // The stage goes first, since it keeps its data in the folder that is deleted next.
        stage.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// All cases start from 5 coins with a cap of 100. Adding -7 would give -2 and is refused; -5
    /// gives exactly 0 and is allowed; 200 would give 205, so it stops at 100 and the signal
    /// reports the 95 really added.
    /// </summary>
    [Theory]
    [InlineData(-7, false, null)]
    [InlineData(-5, true, "update Coin -5 0 'shop'")]
    [InlineData(200, true, "update Coin 95 100 'shop'")]
    public async Task An_addition_is_capped_and_one_below_zero_is_refused(int adding, bool applied, string? signal)
    {
        inventory.UpdateCurrency(5, "Coin");
        // Setting the starting balance writes a signal too, which must not count in the comparison
        // below.
        stage.Journal.Lines.Clear();

        var result = await inventory.AddCurrency(adding, "Coin", "shop");

        Assert.Equal(applied, result);
        Assert.Equal([signal ?? "not enough Coin"], stage.Journal.Lines);
        Assert.Equal(applied ? Math.Min(5 + adding, 100) : 5, inventory.GetCurrencyValue("Coin"));
    }

    [Fact]
    public void The_first_read_makes_the_entry_at_zero_with_the_table_cap_and_no_signal_and_an_unknown_currency_fails()
    {
        // The read itself creates the entry, taking the cap of 100 from the currency table. Gem
        // has no row there, so reading it throws instead of creating an entry.
        var coin = inventory.GetCurrencyData("Coin");

        Assert.Equal((0, 100, 0), (coin.Value, coin.MaxValue, coin.TotalEarned));
        Assert.Empty(stage.Journal.Lines);
        var error = Assert.Throws<InvalidDataException>(() => inventory.GetCurrencyValue("Gem"));
        Assert.Equal("Blueprint FeatureCurrencyBlueprint doesn't contain Id Gem", error.Message);
    }

    [Fact]
    public void Total_earned_grows_with_every_rise_actually_applied_so_spent_is_total_earned_minus_value()
    {
        // Value and total earned go 30/30, then 10/30 after paying 10 twice, 100/120 as only 90 of
        // the 150 fit, 20/120 on the drop and 50/150 on the rise. Spent is 150 - 50 = 100, the 20
        // paid plus the drop of 80. The results are not awaited, so each change must be in place
        // when the call returns.
        inventory.AddCurrency(30, "Coin");
        inventory.PayCurrency(new Dictionary<string, int> { ["Coin"] = 10 }, 2);
        inventory.AddCurrency(150, "Coin");
        inventory.UpdateCurrency(20, "Coin");
        inventory.UpdateCurrency(50, "Coin");

        var coin = inventory.GetCurrencyData("Coin");
        Assert.Equal(50, coin.Value);
        Assert.Equal(30 + 90 + 30, coin.TotalEarned);
        Assert.Equal(100, coin.TotalEarned - coin.Value);
    }

    [Fact]
    public void Paying_takes_time_times_the_amount_only_when_the_player_has_it()
    {
        var price = new Dictionary<string, int> { ["Coin"] = 10 };
        // Three times 10 costs 30, so 29 is one short and nothing is taken; the exact 30 further
        // down is enough and leaves 0.
        inventory.UpdateCurrency(29, "Coin");
        Assert.False(inventory.IsAffordCurrency(price, 3));
        inventory.PayCurrency(price, 3);
        Assert.Equal(29, inventory.GetCurrencyValue("Coin"));
        Assert.Equal("not enough Coin", stage.Journal.Lines[^1]);

        inventory.UpdateCurrency(30, "Coin");
        Assert.True(inventory.IsAffordCurrency(price, 3));
        inventory.PayCurrency(price, 3);
        Assert.Equal(0, inventory.GetCurrencyValue("Coin"));
        Assert.False(inventory.IsCurrencyFull("Coin"));
    }

    [Fact]
    public void Temporary_currencies_copy_values_both_ways_with_one_signal_each()
    {
        inventory.UpdateCurrency(12, "Coin");
        // Copies 12 into Temp_Coin, which the next line raises to 17. Applying it sets Coin to 17,
        // so the signal shows a change of 5, and Temp_Coin keeps its 17. Temp_Coin needs its own
        // row in the currency table, like any other currency.
        inventory.ResetTempCurrency("Coin");
        inventory.AddCurrency(5, inventory.GetTempCurrencyKey("Coin"));
        stage.Journal.Lines.Clear();

        inventory.ApplyTempCurrency("Coin");

        Assert.Equal(["update Coin 5 17 ''"], stage.Journal.Lines);
        Assert.Equal(17, inventory.GetCurrencyValue("Temp_Coin"));
    }

    [Fact]
    public void The_table_step_gives_new_items_their_first_status_and_chooses_each_category_default()
    {
        // The first status follows from the tables: hat_red is a default item and starts Owned,
        // hat_blue has a shop row and starts Unlocked, and shoe_old has neither and starts Locked.
        Assert.Equal(FeatureItemData.Status.Owned, inventory.GetItemData("hat_red").CurrentStatus);
        Assert.Equal(FeatureItemData.Status.Unlocked, inventory.GetItemData("hat_blue").CurrentStatus);
        Assert.Equal(FeatureItemData.Status.Locked, inventory.GetItemData("shoe_old").CurrentStatus);
        Assert.Equal("hat_red", inventory.GetCurrentItemSelected("hat"));
        // The shoe category has no default item, so callers must expect null here.
        Assert.Null(inventory.GetCurrentItemSelected("shoe"));
        Assert.Equal(["hat_blue"], inventory.GetAllItemAvailable().Keys);
        Assert.Equal(["hat_red", "hat_blue", "shoe_old"], inventory.GetAllItemWithOrder().Select(item => item.Id));
        // Ordinal order puts hat_blue before hat_red, the reverse of the line above, which shows
        // that the comparer is applied.
        Assert.Equal(["hat_blue", "hat_red"], inventory.GetAllItems("hat", comparer: Comparer<FeatureItemData>.Create((x, y) => string.CompareOrdinal(x.Id, y.Id))).Select(item => item.Id));
    }

    [Fact]
    public void A_table_update_drops_removed_items_and_moves_a_lost_choice_to_the_first_default()
    {
        inventory.UpdateCurrentSelectedItem("hat", "hat_blue");
        // The new table lacks the selected hat_blue and has two defaults; the choice falls to
        // hat_red, the earlier row. The items change only once TablesLoaded fires.
        stage.Fill<FeatureItemBlueprint>("Id,Name,Description,ImageAddress,Category,IsDefaultItem\nhat_red,Red hat,,hat_red,hat,true\nhat_green,Green hat,,hat_green,hat,true\n");
        stage.TablesLoaded();

        Assert.False(inventory.HasItem("hat_blue"));
        Assert.False(inventory.HasItem("shoe_old"));
        Assert.Equal("hat_red", inventory.GetCurrentItemSelected("hat"));
        Assert.Equal(["hat_red", "hat_green"], inventory.GetDefaultItemByCategory("hat").Select(item => item.Id));
    }

    [Fact]
    public void Adding_items_as_a_list_locks_them_and_adding_one_as_owned_owns_it()
    {
        var hat = new RewardRecord { RewardId = "hat_red", RewardType = "add_item", RewardValue = 1 };
        var shoe = new RewardRecord { RewardId = "shoe_old", RewardType = "add_item", RewardValue = 1 };
        // The coin entry doesn't decide the result: the check turns from false to true only when
        // shoe_old becomes Owned.
        var owned = new Dictionary<string, int> { ["Coin"] = 5, ["shoe_old"] = 1 };

        // Without a status, AddItems sets Locked even on hat_red, which the table step had made
        // Owned.
        inventory.AddItems([hat, shoe]);
        Assert.Equal(FeatureItemData.Status.Locked, inventory.GetItemData("hat_red").CurrentStatus);
        Assert.False(inventory.IsAlreadyContainedItem(owned));

        inventory.AddItem(shoe, FeatureItemData.Status.Owned);
        Assert.Equal(FeatureItemData.Status.Owned, inventory.GetItemData("shoe_old").CurrentStatus);
        Assert.True(inventory.IsAlreadyContainedItem(owned));
        Assert.DoesNotContain("shoe_old", inventory.GetAllItemAvailable().Keys);
    }
}

/// <summary>
/// Covers the case where the table signal arrives before the player's data, so the table step has
/// to wait for the load.
/// </summary>
public sealed class InventoryTableOrderTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("feature-inventory-early-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Tables_that_load_before_the_local_data_are_applied_once_the_local_data_has_loaded()
    {
        using (var first = new FeatureDataStage(folder))
        {
            // Stores only an id and status 0, which is read back as Owned. From the tables alone
            // hat_blue would be Unlocked, so Owned below proves that the saved status won.
            first.Preferences.SetString("LD-FeatureInventoryData", """{"IDToItemData":{"hat_blue":{"Id":"hat_blue","CurrentStatus":0}}}""");
            // Written out before the first stage closes, so that the next one on the same folder
            // finds it.
            first.Preferences.Save();
        }
        using var next = new FeatureDataStage(folder);
        next.FillStandardTables();
        next.TablesLoaded();
        next.LoadUserData();

        var items = next.Get<FeatureInventoryDataControllerData>();
        Assert.True(items.TryGetItemData("hat_blue", out var hat));
        Assert.Equal(FeatureItemData.Status.Owned, hat.CurrentStatus);
        // The saved JSON holds no blueprint record, so this link can only come from the table step
        // running after the load.
        Assert.NotNull(hat.ItemBlueprintRecord);
        Assert.True(items.TryGetItemData("shoe_old", out var shoe));
        Assert.Equal(FeatureItemData.Status.Locked, shoe.CurrentStatus);
        Assert.Equal("hat_red", items.GetCurrentItemSelected("hat"));
    }
}
