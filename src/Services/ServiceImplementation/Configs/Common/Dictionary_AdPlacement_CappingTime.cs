using System.Text.Json.Serialization;
using Services.ServiceImplementation.Configs.Ads;
using Services.ServiceImplementation.Configs.CustomTypes;

namespace Services.ServiceImplementation.Configs.Common;

/// <summary>Interstitial interval per placement name.</summary>
[JsonConverter(typeof(SerializableDictionaryConverter))]
public sealed class Dictionary_AdPlacement_CappingTime : SerializableDictionary<string, CustomCappingTime>;
