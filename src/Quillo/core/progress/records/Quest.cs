namespace Quillo.Core.Progress;

/// <summary>A supply quest: materials ordered from a customer.</summary>
public class Quest
{
    public string mat_name = "";
    public int mat_count;
    public int pay_gold;
    public string customer = "";
    public bool is_progress;
    public bool is_done;
    public int rest_time;
    /// <summary>Gems to finish the quest at once.</summary>
    public int done_gem;
}

public class QuestList
{
    public List<Quest> quest_list = new();
}
