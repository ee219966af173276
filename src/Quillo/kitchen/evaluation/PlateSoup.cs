namespace Quillo.Kitchen.Evaluation;

/// <summary>What the judge reads of the soup in the plate bowl: its warmth and six tastes.</summary>
public sealed class PlateSoup
{
    public float temperature;
    public float tasteSweet, tasteSalty, tasteSour, tasteBitter, tasteSpicy, tasteSavory;
}
