namespace Quillo.Core.Progress;

/// <summary>A celebrity who has visited, and whether its reward was taken.</summary>
public class VisitCelebInfo
{
    public string name = "";
    public bool is_get_reward;
    public bool is_show_effect;
}

public class VisitCelebInfoList
{
    public List<VisitCelebInfo> visit_celeb_info_list = new();
}
