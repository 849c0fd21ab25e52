using Orvane.Tabulon.BlueprintControlFlow;
using Orvane.Tabulon.BlueprintReader;

namespace FeatureTemplate.Scripts.Blueprints;

/// <summary>The purchase-pack table: a pack's first row carries the pack, each following row with no id one more reward.</summary>
[BlueprintReader("FeatureTemplateShopIAP", true, BlueprintScope.Both)]
[CsvHeaderKey("Id")]
public sealed class FeatureShopPackBlueprint : GenericBlueprintReaderByRow<string, FeatureShopPackRecord>
{
    /// <summary>The platform whose packs this build sells.</summary>
    public const string Platform = "Android";

    /// <summary>The packs sold on <see cref="Platform"/>, in table order.</summary>
    public List<FeatureShopPackRecord> GetPack() => [.. Values.Where(pack => pack.Platforms.Contains(Platform))];
}
