using System.Text.Json.Serialization;
using FeatureTemplate.Scripts.Blueprints;

namespace FeatureTemplate.Scripts.Models.Elements;

/// <summary>One item of the inventory: its status, its ad progress and, once the tables have loaded, its table row.</summary>
public sealed class FeatureItemData
{
    /// <summary>Where an item stands for the player; stored as its number.</summary>
    public enum Status
    {
        Owned = 0,
        Unlocked = 1,
        InProgress = 2,
        Locked = 3,
    }

    /// <summary>The ways a feature or an item can be unlocked; a bit set stored as its number.</summary>
    [Flags]
    public enum UnlockType
    {
        None = 0,
        IAP = 2,
        SoftCurrency = 4,
        Ads = 8,
        Progression = 16,
        Gift = 32,
        DailyReward = 64,
        LuckySpin = 128,
        StartedPack = 256,
        Shard = 512,
        All = -1,
        Default = IAP | SoftCurrency | Ads | Progression | Gift | StartedPack,
    }

    /// <summary>The default item order: status (owned first), then ad progress, then identifier in code-unit order.</summary>
    public static readonly IComparer<FeatureItemData> DefaultComparerInstance = new DefaultComparer();

    /// <summary>The item's identifier.</summary>
    public string Id;

    /// <summary>The item's status.</summary>
    public Status CurrentStatus;

    /// <summary>Ads still to watch before the item unlocks.</summary>
    public int RemainingAdsProgress;

    /// <summary>Makes an item with its table row.</summary>
    public FeatureItemData(string id, FeatureItemRecord? itemBlueprintRecord, Status currentStatus)
    {
        Id = id;
        ItemBlueprintRecord = itemBlueprintRecord;
        CurrentStatus = currentStatus;
    }

    /// <summary>Rebuilds a stored item, which carries no table row.</summary>
    [JsonConstructor]
    internal FeatureItemData(string id, Status currentStatus)
        : this(id, null, currentStatus)
    {
    }

    /// <summary>The item table's row of the item; not stored, so empty after loading until the inventory attaches it.</summary>
    [JsonIgnore]
    public FeatureItemRecord? ItemBlueprintRecord { get; set; }

    private sealed class DefaultComparer : IComparer<FeatureItemData>
    {
        public int Compare(FeatureItemData? x, FeatureItemData? y)
        {
            if (ReferenceEquals(x, y)) return 0;
            if (y is null) return 1;
            if (x is null) return -1;
            var byStatus = x.CurrentStatus.CompareTo(y.CurrentStatus);
            if (byStatus != 0) return byStatus;
            var byProgress = x.RemainingAdsProgress.CompareTo(y.RemainingAdsProgress);
            return byProgress != 0 ? byProgress : string.CompareOrdinal(x.Id, y.Id);
        }
    }
}
