using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Quillo.Platform;

/// <summary>
/// Writes a camera's sprite masks into the stencil buffer and gives the stencil test for a masked
/// renderer. Masks that act on the same sorting range share one stencil bit, so a renderer is
/// "inside" when the stencil holds any bit of the masks that cover its sorting order.
/// When all of a camera's masks act on one range, they are written into the depth buffer as well,
/// and sprites test them by depth instead: one depth test (nearer or as near passes) lets a sprite
/// at depth 0 show anywhere and one at <see cref="InsideDepth"/> only inside the masks, so masked
/// and unmasked sprites share one render state and batch together (a change of render state costs
/// the software renderer more than the quads of a small batch). Depth is cleared to 0, the one
/// value every device clears to exactly.
/// </summary>
internal sealed class MaskStencil
{
    const int Bits = 8;

    public const float ClearDepth = 0f;
    const float MaskDepth = 0.5f, InsideDepth = 0.25f;

    static readonly BlendState noColour = new() { ColorWriteChannels = ColorWriteChannels.None };
    static readonly DepthStencilState depthTest = new()
    {
        DepthBufferEnable = true,
        DepthBufferWriteEnable = false,
        DepthBufferFunction = CompareFunction.LessEqual,
    };

    readonly List<(bool Custom, int Back, int Front)> groups = new();
    // The world boxes of the masks written: a sprite shown only inside them that touches none shows nowhere.
    readonly List<(Vector2 Min, Vector2 Max)> boxes = new();
    readonly Dictionary<(MaskInteraction, int), DepthStencilState> tests = new();
    readonly DepthStencilState[] writes = new DepthStencilState[Bits];
    readonly DepthStencilState[] depthWrites = new DepthStencilState[Bits];
    bool warned, written;

    /// <summary>Whether this camera's sprites test the masks by depth.</summary>
    bool byDepth;

    /// <summary>The camera's world-to-clip transform with clip depth taken as it is from vertex z, for
    /// masks and sprites drawn by depth (exact: no rounding moves a depth of 0).</summary>
    public Matrix DepthSpace { get; private set; }

    // The last test asked for: sprites come sorted, so runs of one sorting order ask the same.
    MaskInteraction lastInteraction;
    int lastOrder;
    DepthStencilState lastTest;

    /// <summary>The target's stencil and depth were just cleared with everything else; the next write need not clear them again.</summary>
    public void TargetCleared() => written = false;

    /// <summary>Clears the stencil and depth (when masks were written since the target was cleared) and
    /// draws the masks; nothing happens when there are none.</summary>
    public void Write(QuadBatch batch, RenderContext context, List<SpriteMask> masks)
    {
        groups.Clear();
        boxes.Clear();
        lastTest = null;
        byDepth = false;
        if (masks.Count == 0) return;
        foreach (var mask in masks) GroupOf(mask);
        byDepth = WithDepthFromZ(context.WorldToClip, out var depthSpace) && groups.Count == 1;
        DepthSpace = depthSpace;
        batch.Flush();
        if (written) batch.Clear(ClearOptions.Stencil | ClearOptions.DepthBuffer, Color.Transparent, ClearDepth);
        written = true;
        var blend = batch.Blend;
        batch.Blend = noColour;
        foreach (var mask in masks)
        {
            int bit = GroupOf(mask);
            if (bit < 0) continue;
            batch.DepthStencil = byDepth ? depthWrites[bit] ??= WriteState(bit, depth: true) : writes[bit] ??= WriteState(bit, depth: false);
            batch.AlphaCutoff = (int)Math.Clamp(mask.AlphaCutoff * 255f, 0f, 254f);
            if (byDepth) context.Space = DepthSpace;
            var quad = SpriteQuad.Of(mask.Sprite, mask.Transform.WorldMatrix, false, false);
            boxes.Add((quad.Min, quad.Max));
            context.DrawSprite(quad, context.Region(mask.Sprite), Color.White, byDepth ? MaskDepth : 0f);
        }
        context.Space = context.WorldToClip;
        batch.Flush();
        batch.AlphaCutoff = -1;
        batch.Blend = blend;
        batch.DepthStencil = DepthStencilState.None;
    }

    /// <summary>The stencil test for a renderer of this sorting order.</summary>
    public DepthStencilState Test(MaskInteraction interaction, int sortingOrder)
    {
        if (interaction == MaskInteraction.None) return DepthStencilState.None;
        if (lastTest != null && interaction == lastInteraction && sortingOrder == lastOrder) return lastTest;
        int bits = 0;
        for (int i = 0; i < groups.Count; i++)
            if (Covers(groups[i], sortingOrder)) bits |= 1 << i;
        if (!tests.TryGetValue((interaction, bits), out var state))
        {
            // With no bits the test compares nothing: inside never passes, outside always does.
            state = new DepthStencilState
            {
                DepthBufferEnable = false,
                StencilEnable = true,
                StencilFunction = interaction == MaskInteraction.VisibleInsideMask ? CompareFunction.NotEqual : CompareFunction.Equal,
                ReferenceStencil = 0,
                StencilMask = bits,
                StencilWriteMask = 0,
                StencilPass = StencilOperation.Keep,
            };
            tests[(interaction, bits)] = state;
        }
        (lastInteraction, lastOrder, lastTest) = (interaction, sortingOrder, state);
        return state;
    }

    /// <summary>The test for a sprite renderer, whose world box is given, and the vertex z to draw it at;
    /// null when it shows nowhere.</summary>
    public DepthStencilState SpriteTest(MaskInteraction interaction, int sortingOrder, Vector2 min, Vector2 max, out float z)
    {
        z = 0f;
        if (interaction == MaskInteraction.VisibleInsideMask && !TouchesAMask(min, max)) return null;
        if (!byDepth || interaction == MaskInteraction.VisibleOutsideMask) return Test(interaction, sortingOrder);
        if (interaction == MaskInteraction.None) return depthTest;
        if (!Covers(groups[0], sortingOrder)) return null;
        z = InsideDepth;
        return depthTest;
    }

    bool TouchesAMask(Vector2 min, Vector2 max)
    {
        foreach (var box in boxes)
            if (SpriteBatching.Touch(box.Min, box.Max, min, max)) return true;
        return false;
    }

    /// <summary>True for the test of sprites drawn by depth, which are drawn in <see cref="DepthSpace"/>.</summary>
    public static bool IsDepthTest(DepthStencilState test) => test == depthTest;

    static bool Covers((bool Custom, int Back, int Front) group, int sortingOrder) =>
        !group.Custom || (sortingOrder > group.Back && sortingOrder <= group.Front);

    /// <summary>The transform with clip depth equal to vertex z; false unless x, y and w depend on x and y alone (orthographic).</summary>
    static bool WithDepthFromZ(Matrix m, out Matrix result)
    {
        result = m;
        if (m.M31 != 0 || m.M32 != 0 || m.M14 != 0 || m.M24 != 0 || m.M34 != 0 || m.M44 != 1) return false;
        result.M13 = 0;
        result.M23 = 0;
        result.M33 = 1;
        result.M43 = 0;
        return true;
    }

    static DepthStencilState WriteState(int bit, bool depth) => new()
    {
        DepthBufferEnable = depth,
        DepthBufferWriteEnable = depth,
        DepthBufferFunction = CompareFunction.Always,
        StencilEnable = true,
        StencilFunction = CompareFunction.Always,
        StencilPass = StencilOperation.Replace,
        ReferenceStencil = 0xFF,
        StencilWriteMask = 1 << bit,
    };

    int GroupOf(SpriteMask mask)
    {
        var key = mask.IsCustomRangeActive ? (true, mask.BackSortingOrder, mask.FrontSortingOrder) : (false, 0, 0);
        int index = groups.IndexOf(key);
        if (index >= 0) return index;
        if (groups.Count == Bits)
        {
            if (!warned) Log.Warn($"More than {Bits} different sprite-mask ranges on one camera; extra masks are ignored.");
            warned = true;
            return -1;
        }
        groups.Add(key);
        return groups.Count - 1;
    }
}
