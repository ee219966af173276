using System.Collections;
using Microsoft.Xna.Framework;
using Quillo.Core.Catalogue;
using Quillo.Platform;

namespace Quillo.Kitchen.Plating;

/// <summary>A falling drop of sauce: it seasons the first thing it meets and is gone 3 s after
/// it fell, sooner when what it met asks.</summary>
public sealed class DropSauce : Component, ISauceDrop
{
    public const float LIFETIME = 3f;

    public Routine cr;
    public Sauce sauceData;
    public bool despawnReserved;
    public bool isApplied { get; private set; }
    public SpriteRenderer sr;

    public void init(Sauce sauce, Color color)
    {
        sr = GetComponent<SpriteRenderer>();
        if (sr != null) sr.Color = color;
        sauceData = sauce;
        cr = StartRoutine(deSpawnAfter(LIFETIME));
    }

    public Sauce getSauce()
    {
        isApplied = true;
        return sauceData;
    }

    public void deSpawnDelay(float delay)
    {
        if (despawnReserved) return;
        despawnReserved = true;
        StopRoutine(cr);
        cr = StartRoutine(deSpawnAfter(delay));
    }

    IEnumerator deSpawnAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Scene?.Destroy(GameObject);
    }
}
