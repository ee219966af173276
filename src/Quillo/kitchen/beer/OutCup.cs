using Quillo.Platform;

namespace Quillo.Kitchen.BeerTap;

/// <summary>The cup on the desk: empty, or full once a whole beer was poured.</summary>
public sealed class OutCup : Component
{
    /// <summary>Index 0 empty, index 1 full.</summary>
    public Sprite[] outCupSprite = new Sprite[2];
    public SpriteRenderer sr;

    protected override void Awake() => sr = GetComponent<SpriteRenderer>();

    public void refresh(string status)
    {
        sr ??= GetComponent<SpriteRenderer>();
        var sprite = outCupSprite[status == CupBeer.STATUS_MAX ? 1 : 0];
        if (sr != null && sprite != null) sr.Sprite = sprite;
    }
}
