using System.Text.Json.Serialization;
using Quillo.Core.Catalogue;
using Quillo.Customers.Orders;

namespace Quillo.Kitchen.Evaluation;

/// <summary>What was measured of one judged ingredient of a plate and how it compared with its slot
/// of the recipe. Each verdict is -1 below the recipe's window, 0 fine or not judged, +1 above it.</summary>
public class IngredientResult
{
    public string name = "";
    public int piece;
    public int amount;
    public int isBurn;
    public float cookPoint;
    public float tasteSweet;
    public float tasteSalty;
    public float tasteSour;
    public float tasteBitter;
    public float tasteSpicy;
    public float tasteSavory;
    public bool isOmitted;
    public bool isTopping;
    public int point;
    public int pieceResult;
    public int amountResult;
    public int cookPointResult;
    public int isBurnResult;
    public int tasteSweetResult;
    public int tasteSaltyResult;
    public int tasteSourResult;
    public int tasteBitterResult;
    public int tasteSpicyResult;
    public int tasteSavoryResult;

    /// <summary>The slot it was judged against and the order whose taste offsets widened its
    /// windows (null until judged); the judge's card reads its windows from them.</summary>
    [JsonIgnore] public RecipeIngredient requirement;
    [JsonIgnore] public OrderRequest offsets;
}
