namespace Quillo.Core.Progress;

/// <summary>The state of one garden pot.</summary>
public class PlantPotInfo
{
    public string idx = "";
    public bool unlock;
    public bool is_done;
    public bool is_set_plants;
    public string mat_name = "";
    /// <summary>Seconds left until the plant is grown.</summary>
    public int rest_time;
}

public class PlantPotInfoList
{
    public List<PlantPotInfo> plant_pot_info_list = new();
}
