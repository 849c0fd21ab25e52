using Engine.Injection;
using Engine.Tasks;
using Engine.UI;
using FeatureTemplate.Scripts.Blueprints;
using FeatureTemplate.Scripts.Models.Elements;
using FeatureTemplate.Scripts.Models.LocalDatas;
using FeatureTemplate.Scripts.MonoUltils.Flying;
using FeatureTemplate.Scripts.RewardHandle;
using FeatureTemplate.Scripts.Signals;
using Orvane.Plugins.Signals;
using Orvane.Tabulon.Signals;
using Orvane.UIModule.ScreenFlow.Managers;
using Orvane.Utilities.SoundManager;
using Orvane.Utilities.UserData;

namespace FeatureTemplate.Scripts.Models.Controllers;

/// <summary>
/// Owns the player's currencies and items: applies every currency change with its cap and announces it, and keeps the
/// stored items in step with the item table, and flies currency icons to their view. The table step waits for the
/// local data, whichever has loaded first.
/// </summary>
public sealed class FeatureInventoryDataControllerData(
    FeatureInventoryData featureInventoryData,
    FeatureFlyingAnimationController featureFlyingAnimationController,
    FeatureCurrencyBlueprint featureCurrencyBlueprint,
    FeatureShopBlueprint featureShopBlueprint,
    FeatureItemBlueprint featureItemBlueprint,
    ISignalBus signalBus,
    ScreenManager screenManager,
    IAudioService audioService) : IFeatureControllerData, IInitializable
{
    /// <summary>The default soft currency.</summary>
    public const string DefaultSoftCurrencyID = "Coin";

    private const string TempCurrencyPrefix = "Temp_";

    private readonly FeatureInventoryData featureInventoryData = featureInventoryData;
    private bool isLocalDataLoaded;
    private bool isTableStepWaiting;

    private Dictionary<string, FeatureItemData> Items => featureInventoryData.IDToItemData;

    /// <inheritdoc />
    public void Initialize()
    {
        signalBus.Subscribe<UserDataLoadedSignal>(OnUserDataLoaded);
        signalBus.Subscribe<LoadBlueprintDataSucceedSignal>(OnLoadBlueprintSuccess);
    }

    /// <summary>The currency's amount; its entry is made, at 0 and the table's cap, on first read.</summary>
    public int GetCurrencyValue(string id) => GetCurrencyData(id).Value;

    /// <summary>The currency's entry; made, at 0 and the table's cap, on first read.</summary>
    public FeatureCurrencyData GetCurrencyData(string id)
    {
        if (!featureInventoryData.IDToCurrencyData.TryGetValue(id, out var currency))
            featureInventoryData.IDToCurrencyData[id] = currency = new FeatureCurrencyData(id, 0, featureCurrencyBlueprint.GetDataById(id).Max, 0);
        return currency;
    }

    /// <summary>Whether the currency has reached the table's cap.</summary>
    public bool IsCurrencyFull(string id) => GetCurrencyValue(id) >= featureCurrencyBlueprint.GetDataById(id).Max;

    /// <summary>Adds to a currency, up to its cap; refused, with the not-enough signal, when it would go below zero.</summary>
    public Task<bool> AddCurrency(int addingValue, string id, string? source = "")
    {
        var old = GetCurrencyValue(id);
        var sum = old + addingValue;
        if (sum < 0)
        {
            signalBus.Fire(new FeatureOnNotEnoughCurrencySignal(id));
            return Task.FromResult(false);
        }
        Apply(id, old, SetCurrencyWithCap(sum, id), source ?? "");
        return Task.FromResult(true);
    }

    /// <summary>Pays <paramref name="time"/> times each amount; a pair the player cannot afford is refused while the others are paid.</summary>
    public void PayCurrency(IReadOnlyDictionary<string, int> currencyToAmount, int time = 1, string? source = "")
    {
        foreach (var (id, amount) in currencyToAmount) _ = AddCurrency(-(time * amount), id, source);
    }

    /// <summary>Whether the player has <paramref name="time"/> times each amount.</summary>
    public bool IsAffordCurrency(IReadOnlyDictionary<string, int> currencyToAmount, int time = 1) =>
        currencyToAmount.All(pair => GetCurrencyValue(pair.Key) >= time * pair.Value);

    /// <summary>Whether the player has the amount of the currency.</summary>
    public bool IsAffordCurrency(string id, int amount) => GetCurrencyValue(id) >= amount;

    /// <summary>Sets a currency to a value, up to its cap, and announces the change.</summary>
    public void UpdateCurrency(int finalValue, string id)
    {
        var old = GetCurrencyValue(id);
        Apply(id, old, SetCurrencyWithCap(finalValue, id), "");
    }

    /// <summary>Sets an existing currency's amount, up to its stored cap, and returns it.</summary>
    public int SetCurrencyWithCap(int value, string id)
    {
        var currency = featureInventoryData.IDToCurrencyData[id];
        return currency.Value = Math.Min(currency.MaxValue, value);
    }

    /// <summary>The identifier of the currency's provisional twin.</summary>
    public string GetTempCurrencyKey(string id) => TempCurrencyPrefix + id;

    /// <summary>Gives the currency the value of its provisional twin.</summary>
    public void ApplyTempCurrency(string id) => UpdateCurrency(GetCurrencyValue(GetTempCurrencyKey(id)), id);

    /// <summary>Gives the provisional twin the value of the currency.</summary>
    public void ResetTempCurrency(string id) => UpdateCurrency(GetCurrencyValue(id), GetTempCurrencyKey(id));

    /// <summary>
    /// Flies icons of the currency from <paramref name="startAnimationRect"/> to the first active view of the currency
    /// on the screens, with the claim sound when one is named; returns at once and changes no currency.
    /// </summary>
    public void AnimationFlyCurrency(
        string currencyId, RectTransform? startAnimationRect, string? claimSoundKey = null, int minAnimAmount = 6,
        int maxAnimAmount = 10, float timeAnimAnim = 1f, float flyPunchPositionAnimFactor = 0.3f) =>
        FlyCurrency(currencyId, startAnimationRect, claimSoundKey, minAnimAmount, maxAnimAmount, timeAnimAnim, flyPunchPositionAnimFactor).Forget();

    private async Task FlyCurrency(
        string currencyId, RectTransform? startAnimationRect, string? claimSoundKey, int minAnimAmount, int maxAnimAmount,
        float timeAnimAnim, float flyPunchPositionAnimFactor)
    {
        if (startAnimationRect is null) return;
        var flyingObject = featureCurrencyBlueprint.GetDataById(currencyId).FlyingObject;
        var view = screenManager.RootUICanvas?.GetComponentsInChildren<FeatureCurrencyView>()
            .FirstOrDefault(currencyView => currencyView.isActiveAndEnabled && currencyView.CurrencyKey == currencyId);
        if (view is null) return;
        if (!string.IsNullOrEmpty(claimSoundKey)) audioService.PlaySound(claimSoundKey);
        await featureFlyingAnimationController.PlayAnimation<FeatureCurrencyView>(
            startAnimationRect, minAnimAmount, maxAnimAmount, timeAnimAnim, view.CurrencyIcon, flyingObject, flyPunchPositionAnimFactor);
    }

    /// <summary>Whether the inventory has the item.</summary>
    public bool HasItem(string id) => Items.ContainsKey(id);

    /// <summary>The inventory's item, when it has it.</summary>
    public bool TryGetItemData(string id, out FeatureItemData item) => Items.TryGetValue(id, out item!);

    /// <summary>The item with its table row; made with <paramref name="status"/> when missing.</summary>
    public FeatureItemData GetItemData(string id, FeatureItemData.Status status = FeatureItemData.Status.Locked)
    {
        var row = featureItemBlueprint.GetDataById(id);
        if (!Items.TryGetValue(id, out var item)) Items[id] = item = new FeatureItemData(id, row, status);
        item.ItemBlueprintRecord = row;
        return item;
    }

    /// <summary>Puts the item in the inventory in place of any other object with its identifier.</summary>
    public void AddItemData(FeatureItemData item) => Items[item.Id] = item;

    /// <summary>Makes the item owned and puts it in the inventory; chooses it in its category when asked.</summary>
    public void SetOwnedItemData(FeatureItemData item, bool isSelected = false)
    {
        item.CurrentStatus = FeatureItemData.Status.Owned;
        AddItemData(item);
        if (isSelected && item.ItemBlueprintRecord is { } row) UpdateCurrentSelectedItem(row.Category, item.Id);
    }

    /// <summary>Sets the item's status, making the item when missing (the shop table must list it).</summary>
    public FeatureItemData UpdateStatusItemData(string id, FeatureItemData.Status status)
    {
        if (!Items.TryGetValue(id, out var item))
        {
            featureShopBlueprint.GetDataById(id);
            Items[id] = item = new FeatureItemData(id, featureItemBlueprint.GetDataById(id), status);
        }
        item.CurrentStatus = status;
        return item;
    }

    /// <summary>Gives the reward's item the status, making the item when missing.</summary>
    public Task AddItem(IRewardRecord reward, FeatureItemData.Status status)
    {
        GetItemData(reward.RewardId).CurrentStatus = status;
        return Task.CompletedTask;
    }

    /// <summary>Adds every reward's item as locked.</summary>
    public Task AddItems(IEnumerable<IRewardRecord> rewards) =>
        Task.WhenAll(rewards.Select(reward => AddItem(reward, FeatureItemData.Status.Locked)));

    /// <summary>Whether some key is an item of the item table that the player owns; currency keys are skipped.</summary>
    public bool IsAlreadyContainedItem(IReadOnlyDictionary<string, int> idToAmount) =>
        idToAmount.Keys.Any(id => featureItemBlueprint.ContainsKey(id) && Items[id].CurrentStatus == FeatureItemData.Status.Owned);

    /// <summary>The items of a category (any when none), with one of the statuses (any when none), in the given order or the inventory's.</summary>
    public List<FeatureItemData> GetAllItems(
        string? category = null,
        FeatureItemData.UnlockType unlockType = FeatureItemData.UnlockType.All,
        IComparer<FeatureItemData>? comparer = null,
        params FeatureItemData.Status[] statuses)
    {
        var items = InCategory(category).Where(item => statuses.Length == 0 || statuses.Contains(item.CurrentStatus));
        return (comparer is null ? items : items.Order(comparer)).ToList();
    }

    /// <summary>The first item <see cref="GetAllItems"/> would give, or none.</summary>
    public FeatureItemData? GetFirstItem(
        string? category = null,
        FeatureItemData.UnlockType unlockType = FeatureItemData.UnlockType.All,
        IComparer<FeatureItemData>? comparer = null,
        params FeatureItemData.Status[] statuses) =>
        GetAllItems(category, unlockType, comparer, statuses).FirstOrDefault();

    /// <summary>The items of a category (any when none) in the given order, or the default item order.</summary>
    public List<FeatureItemData> GetAllItemWithOrder(
        string? category = null,
        FeatureItemData.UnlockType unlockType = FeatureItemData.UnlockType.All,
        IComparer<FeatureItemData>? comparer = null) =>
        InCategory(category).Order(comparer ?? FeatureItemData.DefaultComparerInstance).ToList();

    /// <summary>The unlocked items that are not owned yet, by identifier.</summary>
    public Dictionary<string, FeatureItemData> GetAllItemAvailable() =>
        Items.Values.Where(item => item.CurrentStatus == FeatureItemData.Status.Unlocked).ToDictionary(item => item.Id);

    /// <summary>The default items of a category.</summary>
    public List<FeatureItemData> GetDefaultItemByCategory(string category) =>
        Items.Values.Where(item => item.ItemBlueprintRecord is { IsDefaultItem: true } row && row.Category == category).ToList();

    /// <summary>Every category with its default items (possibly none), categories in order of first appearance.</summary>
    public Dictionary<string, List<FeatureItemData>> GetDefaultItemWithCategory()
    {
        var defaults = new Dictionary<string, List<FeatureItemData>>();
        foreach (var item in Items.Values)
        {
            if (item.ItemBlueprintRecord is not { } row) continue;
            if (!defaults.TryGetValue(row.Category, out var list)) defaults[row.Category] = list = [];
            if (row.IsDefaultItem) list.Add(item);
        }
        return defaults;
    }

    /// <summary>The chosen item of the category, or none.</summary>
    public string? GetCurrentItemSelected(string category) =>
        featureInventoryData.CategoryToChosenItem.GetValueOrDefault(category);

    /// <summary>Chooses the item in the category.</summary>
    public void UpdateCurrentSelectedItem(string category, string id) => featureInventoryData.CategoryToChosenItem[category] = id;

    /// <summary>The table step: drops items the item table no longer has, adds new ones and fills empty category choices.</summary>
    public void OnLoadBlueprintSuccess()
    {
        if (!isLocalDataLoaded)
        {
            isTableStepWaiting = true;
            return;
        }
        foreach (var id in Items.Keys.Where(id => !featureItemBlueprint.ContainsKey(id)).ToList()) Items.Remove(id);
        foreach (var row in featureItemBlueprint.Values)
        {
            if (Items.TryGetValue(row.Id, out var item)) item.ItemBlueprintRecord = row;
            else Items[row.Id] = new FeatureItemData(row.Id, row, FirstStatus(row));
        }
        foreach (var (category, defaults) in GetDefaultItemWithCategory())
        {
            if (GetCurrentItemSelected(category) is { } chosen && featureItemBlueprint.ContainsKey(chosen)) continue;
            if (defaults.Count > 0) UpdateCurrentSelectedItem(category, defaults[0].Id);
        }
    }

    private void OnUserDataLoaded()
    {
        isLocalDataLoaded = true;
        if (!isTableStepWaiting) return;
        isTableStepWaiting = false;
        OnLoadBlueprintSuccess();
    }

    private FeatureItemData.Status FirstStatus(FeatureItemRecord row) =>
        row.IsDefaultItem ? FeatureItemData.Status.Owned
        : featureShopBlueprint.ContainsKey(row.Id) ? FeatureItemData.Status.Unlocked
        : FeatureItemData.Status.Locked;

    private IEnumerable<FeatureItemData> InCategory(string? category) =>
        category is null ? Items.Values : Items.Values.Where(item => item.ItemBlueprintRecord?.Category == category);

    /// <summary>Counts a rise in the currency's total earned and announces the change actually applied.</summary>
    private void Apply(string id, int old, int final, string source)
    {
        var amount = final - old;
        if (amount > 0) featureInventoryData.IDToCurrencyData[id].TotalEarned += amount;
        signalBus.Fire(new FeatureOnUpdateCurrencySignal(id, amount, final, source));
    }
}
