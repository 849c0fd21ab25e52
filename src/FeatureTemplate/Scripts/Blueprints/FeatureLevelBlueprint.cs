using Orvane.Tabulon.BlueprintControlFlow;
using Orvane.Tabulon.BlueprintReader;

namespace FeatureTemplate.Scripts.Blueprints;

/// <summary>The feature level table: levels by number, numbered from 1 without gaps.</summary>
[BlueprintReader("FeatureTemplateLevel", true, BlueprintScope.Both)]
[CsvHeaderKey("Level")]
public sealed class FeatureLevelBlueprint : GenericBlueprintReaderByRow<int, FeatureLevelRecord>;
