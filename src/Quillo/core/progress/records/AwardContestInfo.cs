namespace Quillo.Core.Progress;

/// <summary>A trophy won at a contest.</summary>
public class AwardContestInfo
{
    public string name = "";
    public int point;
    /// <summary>"gold", "silver" or "bronze".</summary>
    public string trophy_type = "";
    public bool is_get_reward;
}

public class AwardContestInfoList
{
    public List<AwardContestInfo> award_contest_info_list = new();
}
