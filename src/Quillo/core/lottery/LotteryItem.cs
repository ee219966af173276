namespace Quillo.Core.Lottery;

/// <summary>One lottery prize.</summary>
public class LotteryItem
{
    /// <summary>"interior", "deco", "plate", "gem", "gold", "ing" or "lose".</summary>
    public string type = "";
    public string name = "";
    public int value;
}
