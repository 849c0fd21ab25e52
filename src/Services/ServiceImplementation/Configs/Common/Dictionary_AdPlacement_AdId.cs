using System.Text.Json.Serialization;
using Services.ServiceImplementation.Configs.Ads;
using Services.ServiceImplementation.Configs.CustomTypes;

namespace Services.ServiceImplementation.Configs.Common;

/// <summary>Ad unit per placement.</summary>
[JsonConverter(typeof(SerializableDictionaryConverter))]
public sealed class Dictionary_AdPlacement_AdId : SerializableDictionary<AdPlacement, AdId>;
