namespace Quillo.Core.Catalogue;

/// <summary>An ingredient one unit of a material yields.</summary>
public class MaterialIng
{
    public string ing_name = "";
    public int ing_count;
    /// <summary>The material book shows the material's own picture for this line.</summary>
    public bool use_parent_profile;
}
