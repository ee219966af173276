/*
 * Cycles a SpriteRenderer through sprites in an endless routine started on enabling; sprites must
 * be set by then, since an empty array starts nothing.
 */
using System.Collections;
using Quillo.Platform;

namespace Quillo.Kitchen.BeerTap;

/// <summary>The barrel's idle animation: its pictures one after another, round and round.</summary>
public sealed class BarrelBeer : Component
{
    public float delay = 0.4f;
    public Sprite[] sprites = Array.Empty<Sprite>();
    public SpriteRenderer sr;

    protected override void OnEnable()
    {
        sr ??= GetComponent<SpriteRenderer>();
        if (sprites.Length > 0) StartRoutine(idle());
    }

    IEnumerator idle()
    {
        // Three sprites give 0, 1, 2, 0; the modulo needs OnEnable's length check.
        for (int i = 0; ; i = (i + 1) % sprites.Length)
        {
            if (sr != null) sr.Sprite = sprites[i];
            yield return Wait.Seconds(delay);
        }
    }
}
