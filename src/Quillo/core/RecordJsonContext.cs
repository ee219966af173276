using System.Text.Json.Serialization;
using Quillo.Core.Catalogue;
using Quillo.Core.Progress;

namespace Quillo.Core;

/// <summary>
/// The record mapping of the fourteen data tables and of the save file's progress records,
/// generated at build time: reading the catalogue and the save then needs no reflection over the
/// record types (and no code made at run time to reach their fields), which made a noticeable part
/// of start-up. Other records (the judge log's) are mapped at run time.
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
[JsonSerializable(typeof(AdsBoostList))]
[JsonSerializable(typeof(AwardContestInfoList))]
[JsonSerializable(typeof(CurrentDailyQuest))]
[JsonSerializable(typeof(DecoUpgradeInfoList))]
[JsonSerializable(typeof(IngInfoList))]
[JsonSerializable(typeof(PlantPotInfoList))]
[JsonSerializable(typeof(QuestList))]
[JsonSerializable(typeof(ReservedEvent))]
[JsonSerializable(typeof(TotalStatic))]
[JsonSerializable(typeof(UnlockRecipeInfoList))]
[JsonSerializable(typeof(UnlockSpecialIngList))]
[JsonSerializable(typeof(VisitCelebInfoList))]
[JsonSerializable(typeof(VisitCustomerInfoList))]
internal sealed partial class RecordJsonContext : JsonSerializerContext
{
}
