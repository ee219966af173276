using System.Text.Json.Serialization;
using Quillo.Core.Catalogue;

namespace Quillo.Core;

/// <summary>
/// The record mapping of the fourteen data tables, generated at build time: reading the catalogue
/// then needs no reflection over the record types, which made a noticeable part of start-up.
/// Other records (the progress records of the save file) are mapped at run time.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, PropertyNameCaseInsensitive = false)]
[JsonSerializable(typeof(Dictionary<string, List<Level>>))]
[JsonSerializable(typeof(Dictionary<string, List<Material>>))]
[JsonSerializable(typeof(Dictionary<string, List<Ingredients>>))]
[JsonSerializable(typeof(Dictionary<string, List<Plates>>))]
[JsonSerializable(typeof(Dictionary<string, List<Decos>>))]
[JsonSerializable(typeof(Dictionary<string, List<Interior>>))]
[JsonSerializable(typeof(Dictionary<string, List<Sauce>>))]
[JsonSerializable(typeof(Dictionary<string, List<Recipe>>))]
[JsonSerializable(typeof(Dictionary<string, List<PlantPot>>))]
[JsonSerializable(typeof(Dictionary<string, List<Customer>>))]
[JsonSerializable(typeof(Dictionary<string, List<Contest>>))]
[JsonSerializable(typeof(Dictionary<string, List<DailyQuest>>))]
[JsonSerializable(typeof(Dictionary<string, List<LotteryLevel>>))]
[JsonSerializable(typeof(Dictionary<string, List<AdsBoostLevel>>))]
internal sealed partial class RecordJsonContext : JsonSerializerContext
{
}
