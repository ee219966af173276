using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Kitchen;

// The two periodic checks that keep a piece in its tool's area and clear away crumbs, and the
// split notification that turns cut pieces into ingredients of their own.
public sealed partial class IngredientInGame
{
    /// <summary>Every 1 s: a piece that left its watch rectangle goes back to its middle, and the
    /// touch circle is fitted to what is left of the shape.</summary>
    void slowCheckStep()
    {
        if (isBreadAttached()) return;
        if (watchPos)
        {
            var centre = getCenterPos();
            var offset = getCenterOffset();
            var p = Transform.Position;
            bool outX = centre.X < watchPosXStart || centre.X > watchPosXEnd;
            float x = outX ? (watchPosXStart + watchPosXEnd) / 2f - offset.X : p.X;
            if (centre.Y < watchPosYStart || centre.Y > watchPosYEnd)
                Transform.Position = new Vector3(x, (watchPosYStart + watchPosYEnd) / 2f - offset.Y, p.Z);
            else if (outX)
                Transform.Position = new Vector3(x, p.Y, p.Z);
        }
        refitCollider();
    }

    void refitCollider()
    {
        if (d2d == null || collider2D == null || d2d.AlphaCount == 0) return;
        var rect = d2d.AlphaRect;
        float ppu = d2d.PixelsPerUnit;
        var child = colliderChild?.Transform.LocalPosition ?? Vector3.Zero;
        collider2D.Offset = new Vector2(rect.Width / ppu * 0.5f + child.X, rect.Height / ppu * 0.5f + child.Y);
        collider2D.Radius = Math.Max(rect.Width, rect.Height) / ppu * 0.5f;
    }

    /// <summary>Every 0.2 s: a storeroom piece is draggable only while there is stock; a topping
    /// checks its bread; a crumb of 40 pixels or fewer goes.</summary>
    void quickCheckStep()
    {
        if (isStore && ingredientData != null && haul2D != null)
        {
            var gm = GM;
            int count = gm == null ? 0 : ingredientData.is_special ? gm.getSpecialIngEa(ingredientData.ing_name) : gm.getIngEa(ingredientData.ing_name);
            haul2D.Enabled = count > 0;
        }
        if (isBreadAttached())
        {
            checkBreadIsExist();
            return;
        }
        if (colliderChild != null && d2d != null && d2d.AlphaCount <= MIN_ALPHA_COUNT) deSpawn();
    }

    /// <summary>The tool's drop-area corners become the watch rectangle; off the tools, no watch.</summary>
    public void setToolWatchMoveRange()
    {
        var tool = getCurrentTool();
        if (tool == null || TM == null)
        {
            watchPos = false;
            return;
        }
        var bottomLeft = TM.getToolMovePos($"{tool}_left_bottom");
        var topRight = TM.getToolMovePos($"{tool}_right_top");
        watchPosXStart = bottomLeft.X;
        watchPosYStart = bottomLeft.Y;
        watchPosXEnd = topRight.X;
        watchPosYEnd = topRight.Y;
        watchPos = true;
    }

    /// <summary>The touch circle's offset turned with the piece.</summary>
    public Vector2 getCenterOffset()
    {
        var o = collider2D?.Offset ?? Vector2.Zero;
        float a = MathHelper.ToRadians(Transform.Rotation);
        return new Vector2(MathF.Cos(a) * o.X - MathF.Sin(a) * o.Y, MathF.Cos(a) * o.Y + MathF.Sin(a) * o.X);
    }

    public Vector2 getCenterPos() => Transform.Position2 + getCenterOffset();

    // ---- Cutting ----

    void onSplitFinished(IReadOnlyList<GameObject> pieces)
    {
        removeExtra();
        foreach (var piece in pieces)
        {
            if (piece == GameObject) continue;
            piece.GetComponent<IngredientInGame>()?.copyIngredientData(this);
        }
        TM?.showBoardSliceFlick(getCenterPos());
    }

    /// <summary>Takes the record and the whole status of the piece it was cut from; toppings copy theirs pairwise.</summary>
    public void copyIngredientData(IngredientInGame from)
    {
        initCommon(from.ingredientData, from.ingredientStatus);
        removeExtra(playEffect: false);
        if (!isSticky()) return;
        var mine = toppings().ToList();
        var theirs = from.toppings().ToList();
        for (int i = 0; i < Math.Min(mine.Count, theirs.Count); i++)
            mine[i].initCommon(theirs[i].ingredientData, theirs[i].ingredientStatus);
    }

    /// <summary>Drops the decorative "extra" part, with its little burst when there is one.</summary>
    public void removeExtra() => removeExtra(playEffect: true);

    void removeExtra(bool playEffect)
    {
        if (extraTr == null) return;
        Scene?.DestroyImmediate(extraTr);
        extraTr = null;
        extraSr = null;
        if (!playEffect || extraPs == null) return;
        effectObj?.SetActive(true);
        extraPs.GameObject.SetActive(true);
        extraPs.Play();
    }
}
