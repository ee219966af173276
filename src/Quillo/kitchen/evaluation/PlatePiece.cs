namespace Quillo.Kitchen.Evaluation;

/// <summary>What the judge reads of one ingredient object on the plating table: its name, its
/// opaque pixels, its cooking and tastes, and for bread the toppings baked onto it (last first).</summary>
public sealed class PlatePiece
{
    public string name = "";
    public int amount;
    public float cookPoint;
    public bool isBurned;
    public float tasteSweet, tasteSalty, tasteSour, tasteBitter, tasteSpicy, tasteSavory;
    public List<PlatePiece> toppings = new();
}
