using Quillo.Core.Catalogue;

namespace Quillo.Bot;

/// <summary>The heat ticks after which a slot's ingredient is inside its cook window and not yet
/// burnt, at one tool's power a tick. <see cref="last"/> is null when no later tick spoils it.</summary>
public readonly record struct CookTicks(int first, int? last)
{
    public static CookTicks of(RecipeIngredient slot, Ingredients ingredient, float power)
    {
        if (ingredient is { is_fire_cook: false } || power <= 0)
            return slot.cook_point_min <= 0 ? new CookTicks(0, null) : new CookTicks(1, 0);
        int first = (int)MathF.Ceiling(slot.cook_point_min / power - 1e-4f);
        float top = ingredient != null ? ingredient.fire_cook_burn - 1e-3f : float.MaxValue;
        if (slot.cook_point_max >= 1) top = Math.Min(top, slot.cook_point_max);
        return new CookTicks(Math.Max(0, first), (int)MathF.Floor(top / power + 1e-4f));
    }

    /// <summary>The same window moved by <paramref name="ticks"/>.</summary>
    public CookTicks later(int ticks) => new(first + ticks, last + ticks);

    /// <summary>The ticks every one of <paramref name="all"/> accepts.</summary>
    public static CookTicks shared(IEnumerable<CookTicks> all) => all.Aggregate(new CookTicks(0, null), (a, b) =>
        new CookTicks(Math.Max(a.first, b.first), a.last is { } x ? (b.last is { } y ? Math.Min(x, y) : x) : b.last));

    /// <summary>The tick nearest <paramref name="want"/> that stays <paramref name="margin"/> ticks
    /// off both ends, or the middle where the window is narrower than that.</summary>
    public int clamp(int want, int margin)
    {
        int low = first + margin;
        if (last is not { } l) return Math.Max(want, low);
        int high = l - margin;
        return low <= high ? Math.Clamp(want, low, high) : (first + l) / 2;
    }
}
