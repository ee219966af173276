namespace Quillo.Core.Progress;

/// <summary>What the tavern knows of a customer who has visited.</summary>
public class VisitCustomerInfo
{
    public string name = "";
    public int favor_point;
    public int loop_count;
    public bool is_quest_progress;
    public int event_loop_count;
}

public class VisitCustomerInfoList
{
    public List<VisitCustomerInfo> visit_customer_info_list = new();
}
