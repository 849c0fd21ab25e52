using Orvane.Tabulon.BlueprintControlFlow;
using Orvane.Tabulon.BlueprintReader;

namespace FeatureTemplate.Scripts.Blueprints;

/// <summary>The item table: items by identifier.</summary>
[BlueprintReader("FeatureTemplateItem", true, BlueprintScope.Both)]
[CsvHeaderKey("Id")]
public sealed class FeatureItemBlueprint : GenericBlueprintReaderByRow<string, FeatureItemRecord>;
