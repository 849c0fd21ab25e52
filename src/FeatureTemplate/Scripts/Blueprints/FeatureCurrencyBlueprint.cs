using Orvane.Tabulon.BlueprintControlFlow;
using Orvane.Tabulon.BlueprintReader;

namespace FeatureTemplate.Scripts.Blueprints;

/// <summary>The currency table: currencies by identifier.</summary>
[BlueprintReader("FeatureTemplateCurrency", true, BlueprintScope.Both)]
[CsvHeaderKey("Id")]
public sealed class FeatureCurrencyBlueprint : GenericBlueprintReaderByRow<string, FeatureCurrencyRecord>;
