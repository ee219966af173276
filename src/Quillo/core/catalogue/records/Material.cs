namespace Quillo.Core.Catalogue;

/// <summary>A supply ordered by quest or grown in a garden pot.</summary>
public class Material
{
    public string name = "";
    public int price;
    /// <summary>"main" or "sub".</summary>
    public string type = "";
    public List<MaterialIng> ing_list = new();
    public int start_level;
    public int end_level;
    /// <summary>Seconds one unit takes before the waiting-time boost.</summary>
    public int quest_time;
    public string sprout = "";
}
