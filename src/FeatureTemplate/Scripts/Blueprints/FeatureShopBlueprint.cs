using Orvane.Tabulon.BlueprintControlFlow;
using Orvane.Tabulon.BlueprintReader;

namespace FeatureTemplate.Scripts.Blueprints;

/// <summary>The shop table: item prices by item identifier.</summary>
[BlueprintReader("FeatureTemplateShop", true, BlueprintScope.Both)]
[CsvHeaderKey("Id")]
public sealed class FeatureShopBlueprint : GenericBlueprintReaderByRow<string, FeatureShopRecord>;
