namespace Quillo.Core.Progress;

/// <summary>A running timed boost.</summary>
public class AdsBoost
{
    /// <summary>The boost key.</summary>
    public string name = "";
    /// <summary>Seconds left.</summary>
    public int left_time;
    public float boost_value;
}

public class AdsBoostList
{
    public List<AdsBoost> ads_boost_list = new();
}
