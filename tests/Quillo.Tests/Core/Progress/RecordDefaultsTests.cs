/*
 * Checks the JSON form of the progress and cutscene records by reading short texts with
 * RecordJson.options, where absent keys must take their defaults, and by writing a list and
 * reading it back.
 */
using System.Text.Json;
using Quillo.Core;
using Quillo.Core.Cutscene;
using Quillo.Core.Progress;

namespace Quillo.Tests.Core.Progress;

public class RecordDefaultsTests
{
    static T read<T>(string json) => JsonSerializer.Deserialize<T>(json, RecordJson.options);

    [Fact]
    public void SavedRecordsWithoutAKeyTakeTheirDefaults()
    {
        // The one level given, 4, is kept while the seven absent ones become 1; the absent
        // customer count becomes 0.
        var daily = read<CurrentDailyQuest>("""{"celeb_level":4,"celeb_count":2}""");
        Assert.Equal([1, 4, 1, 1, 1, 1, 1, 1], new[] { daily.customer_level, daily.celeb_level, daily.quest_level, daily.pot_level,
            daily.contest_level, daily.wagon_level, daily.lottery_level, daily.ads_level });
        Assert.Equal((0, 2), (daily.customer_count, daily.celeb_count));

        var total = read<TotalStatic>("""{"tip":7}""");
        Assert.Equal((1, 0, 7), (total.days, total.customer_count, total.tip));

        // Defaults must also reach entries inside a list: the single cut gives only desc, and its
        // img comes back empty.
        var cut = read<Cut>("""{"cut_list":[{"desc":"customer/cut_0"}]}""");
        Assert.Equal(("char", "fade", "customer/cut_0", ""), (cut.show_type, cut.img_type, cut.cut_list[0].desc, cut.cut_list[0].img));
    }

    [Fact]
    public void ProgressListsRoundTripUnderTheirWrapperKey()
    {
        var quests = new QuestList { quest_list = [new Quest { mat_name = "bug_box", mat_count = 2, customer = "goblin", is_progress = true, rest_time = 90 }] };

        var json = JsonSerializer.Serialize(quests, RecordJson.options);
        var back = read<QuestList>(json);

        // Fixes the wrapper key and the order of the first two fields; the comparison below covers
        // the rest.
        Assert.StartsWith("""{"quest_list":[{"mat_name":"bug_box","mat_count":2,""", json);
        Assert.Equivalent(quests, back, strict: true);
    }
}
