using Orvane.Tabulon.BlueprintControlFlow;
using Orvane.Tabulon.BlueprintReader;

namespace FeatureTemplate.Scripts.Blueprints;

/// <summary>The preload table: which assets to load ahead of a scene change; the one feature table a downloaded set may replace.</summary>
[BlueprintReader("FeaturePreload", false, BlueprintScope.Both)]
[CsvHeaderKey("Id")]
public sealed class FeaturePreloadBlueprint : GenericBlueprintReaderByRow<string, FeaturePreloadRecord>;
