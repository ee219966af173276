/*
 * Plain data whose bounds share one scale, in the order interior, deco, plate, gem and gold, ing.
 * With interior_prob 10 and deco_prob 25, decos own the band from 10 to 25.
 */
namespace Quillo.Core.Catalogue;

/// <summary>The lottery at one fame level: price, tickets and cumulative prize bounds (0-100).</summary>
public class LotteryLevel
{
    public int level;
    public int price;
    public int count;
    public float interior_prob;
    public List<string> interior_list = new();
    public float deco_prob;
    public List<string> deco_list = new();
    public float plate_prob;
    public List<string> plate_list = new();
    public float gem_prob;
    public int min_gem;
    public int max_gem;
    public float gold_prob;
    public int min_gold;
    public int max_gold;
    public float ing_prob;
    public List<string> ing_list = new();
    public int min_ing;
    public int max_ing;
}
