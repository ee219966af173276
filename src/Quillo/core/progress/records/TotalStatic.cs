namespace Quillo.Core.Progress;

/// <summary>Figures over the whole game.</summary>
public class TotalStatic
{
    public int days = 1;
    public int customer_count;
    public int total_point;
    public int earned_cooking_price;
    public int tip;
}
