namespace Quillo.Core.Progress;

/// <summary>Today's figures; kept in memory only.</summary>
public class Static
{
    public int customer_count;
    public int total_point;
    public int earned_cooking_price;
    public int tip;
}
