namespace Quillo.Core.Catalogue;

/// <summary>What plates, decos and interiors have in common: how they are owned and unlocked.</summary>
public abstract class DecoAbstract
{
    public bool is_free;
    public string name = "";
    /// <summary>"dish", "deco" or "interior": set by the loader from the table, whatever the data says.</summary>
    public string type = "";
    public bool is_celeb_reward;
    public int level;
    public bool is_gem;
    public int unlock_price;
}
