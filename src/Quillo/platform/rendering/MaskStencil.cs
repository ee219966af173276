using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Quillo.Platform;

/// <summary>
/// Writes a camera's sprite masks into the stencil buffer and gives the stencil test for a masked
/// renderer. Masks that act on the same sorting range share one stencil bit, so a renderer is
/// "inside" when the stencil holds any bit of the masks that cover its sorting order.
/// </summary>
internal sealed class MaskStencil
{
    const int Bits = 8;
    static readonly BlendState noColour = new() { ColorWriteChannels = ColorWriteChannels.None };

    readonly List<(bool Custom, int Back, int Front)> groups = new();
    readonly Dictionary<(MaskInteraction, int), DepthStencilState> tests = new();
    readonly DepthStencilState[] writes = new DepthStencilState[Bits];
    bool warned, written;

    /// <summary>The target's stencil was just cleared with everything else; the next write need not clear it again.</summary>
    public void TargetCleared() => written = false;

    /// <summary>Clears the stencil (when masks were written since the target was cleared) and draws the
    /// masks; nothing happens when there are none.</summary>
    public void Write(QuadBatch batch, RenderContext context, List<SpriteMask> masks)
    {
        groups.Clear();
        if (masks.Count == 0) return;
        batch.Flush();
        if (written) batch.Clear(ClearOptions.Stencil, Color.Transparent);
        written = true;
        var blend = batch.Blend;
        batch.Blend = noColour;
        foreach (var mask in masks)
        {
            int bit = GroupOf(mask);
            if (bit < 0) continue;
            batch.DepthStencil = writes[bit] ??= new DepthStencilState
            {
                DepthBufferEnable = false,
                StencilEnable = true,
                StencilFunction = CompareFunction.Always,
                StencilPass = StencilOperation.Replace,
                ReferenceStencil = 0xFF,
                StencilWriteMask = 1 << bit,
            };
            batch.AlphaCutoff = (int)Math.Clamp(mask.AlphaCutoff * 255f, 0f, 254f);
            context.DrawSprite(mask.Sprite, mask.Transform.WorldMatrix, Color.White);
        }
        batch.Flush();
        batch.AlphaCutoff = -1;
        batch.Blend = blend;
        batch.DepthStencil = DepthStencilState.None;
    }

    /// <summary>The stencil test for a renderer of this sorting order.</summary>
    public DepthStencilState Test(MaskInteraction interaction, int sortingOrder)
    {
        if (interaction == MaskInteraction.None) return DepthStencilState.None;
        int bits = 0;
        for (int i = 0; i < groups.Count; i++)
        {
            var g = groups[i];
            if (!g.Custom || (sortingOrder > g.Back && sortingOrder <= g.Front)) bits |= 1 << i;
        }
        if (tests.TryGetValue((interaction, bits), out var state)) return state;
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
        return state;
    }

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
