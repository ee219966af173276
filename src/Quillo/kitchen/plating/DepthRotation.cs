using Quillo.Platform;

namespace Quillo.Kitchen.Plating;

/// <summary>Turns a decoration or an ingredient on the plating table while the console's turn
/// buttons are held, and moves it in front of or behind its neighbours.</summary>
public sealed class DepthRotation : Component
{
    public const float SPEED = 80f;

    /// <summary>"ing" on an ingredient object, "deco" on anything else.</summary>
    public string type = "deco";
    public bool isLeftRotate, isRightRotate;

    protected override void Start() => type = GetComponent<IngredientInGame>() != null ? "ing" : "deco";

    protected override void Update()
    {
        float step = SPEED * Clock.DeltaTime;
        if (isLeftRotate) Transform.LocalRotation += step;
        else if (isRightRotate) Transform.LocalRotation -= step;
    }

    /// <summary>One place further in front: swaps z and sibling place with the next sibling.</summary>
    public void upZindex() => swapWith(+1);

    /// <summary>One place further back: swaps with the previous sibling.</summary>
    public void downZindex() => swapWith(-1);

    void swapWith(int direction)
    {
        if (type == "ing" && GetComponent<IngredientInGame>()?.getCurrentTool() != "deco") return;
        var parent = GameObject.Parent;
        if (parent == null) return;
        int index = GameObject.SiblingIndex, other = index + direction;
        if (other < 0 || other >= parent.ChildCount) return;
        var neighbour = parent.GetChild(other).Transform;
        var mine = Transform.LocalPosition;
        var theirs = neighbour.LocalPosition;
        Transform.LocalPosition = new(mine.X, mine.Y, theirs.Z);
        neighbour.LocalPosition = new(theirs.X, theirs.Y, mine.Z);
        GameObject.SetSiblingIndex(other);
    }
}
