using System.Runtime.CompilerServices;

namespace Quillo.Platform;

/// <summary>
/// Puts the items a camera sees in draw order: sorting order, then farther z first, then the order
/// they joined the scene. A scene's order rarely changes from frame to frame, so each camera's last
/// order is tried first and kept when it is still sorted by this frame's keys and holds exactly the
/// items seen now (a pass over them instead of a sort). Nothing here allocates once its buffers have
/// grown to the scene, unless a camera comes to see another number of items.
/// </summary>
internal sealed class DrawOrderSorter
{
    readonly ConditionalWeakTable<Camera, int[]> last = new();
    SortKey[] keys = new SortKey[256], tried = new SortKey[256];
    SortKey[] byItem = new SortKey[256];
    int[] seenIn = new int[256];
    int stamp;

    /// <summary>The items of the list the culling mask lets the camera see, in draw order.</summary>
    public ReadOnlySpan<SortKey> Sort(Camera camera, List<SceneRenderer.DrawItem> items, int cullingMask)
    {
        stamp++;
        if (keys.Length < items.Count)
        {
            int size = Math.Max(items.Count, keys.Length * 2);
            keys = new SortKey[size];
            tried = new SortKey[size];
            byItem = new SortKey[size];
            seenIn = new int[size];
        }
        int count = 0;
        for (int i = 0; i < items.Count; i++)
            if ((cullingMask & (1 << items[i].Layer)) != 0)
            {
                var key = new SortKey(items[i], i);
                keys[count++] = key;
                byItem[i] = key;
                seenIn[i] = stamp;
            }
        if (LastOrderHolds(camera, count, items.Count)) (keys, tried) = (tried, keys);
        else
        {
            keys.AsSpan(0, count).Sort(new DrawOrder());
            Remember(camera, count);
        }
        return keys.AsSpan(0, count);
    }

    /// <summary>Puts the camera's last order into <see cref="tried"/> with this frame's keys; true when it
    /// is sorted and holds every item seen now (it has as many, all seen now and none twice).</summary>
    bool LastOrderHolds(Camera camera, int count, int itemCount)
    {
        if (!last.TryGetValue(camera, out var previous) || previous.Length != count) return false;
        var order = new DrawOrder();
        for (int k = 0; k < count; k++)
        {
            int item = previous[k];
            if (item >= itemCount || seenIn[item] != stamp) return false;
            tried[k] = byItem[item];
            if (k > 0 && order.Compare(tried[k - 1], tried[k]) >= 0) return false;
        }
        return true;
    }

    void Remember(Camera camera, int count)
    {
        if (!last.TryGetValue(camera, out var previous) || previous.Length != count)
        {
            previous = new int[count];
            last.AddOrUpdate(camera, previous);
        }
        for (int k = 0; k < count; k++) previous[k] = keys[k].Item;
    }
}

/// <summary>An item's place in the draw order: sorting order and z packed into one number that sorts
/// as sorting order, then farther z first; ties go by the item's index, the order of joining the
/// scene. Plain numbers sort faster than the items themselves.</summary>
internal readonly struct SortKey
{
    public readonly ulong OrderAndZ;
    public readonly int Item;

    public SortKey(in SceneRenderer.DrawItem item, int index)
    {
        OrderAndZ = (ulong)(uint)(item.Order ^ int.MinValue) << 32 | ~Ascending(item.Z);
        Item = index;
    }

    /// <summary>A number that grows with z; -0 is 0, and NaN comes below every other value, as float comparison has it.</summary>
    static uint Ascending(float z)
    {
        if (float.IsNaN(z)) return 0;
        uint bits = BitConverter.SingleToUInt32Bits(z == 0f ? 0f : z);
        return (bits & 0x8000_0000) != 0 ? ~bits : bits | 0x8000_0000;
    }
}

/// <summary>A struct, so the sort calls it directly.</summary>
internal readonly struct DrawOrder : IComparer<SortKey>
{
    public int Compare(SortKey a, SortKey b)
    {
        int c = a.OrderAndZ.CompareTo(b.OrderAndZ);
        return c != 0 ? c : a.Item.CompareTo(b.Item);
    }
}
