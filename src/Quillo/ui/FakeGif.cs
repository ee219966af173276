using System.Collections;
using Quillo.Platform;

namespace Quillo.UI;

/// <summary>Cycles its object's sprite through a fixed list of frames, one every <see cref="delay"/> seconds.
/// The frame to show next is kept while the object is inactive, so the cycle resumes where it stopped.</summary>
public sealed class FakeGif : Component
{
    public Sprite[] sprites;
    public float delay = 0.1f;
    SpriteRenderer sr;
    int idx;
    Routine cr;

    protected override void OnEnable()
    {
        sr ??= GetComponent<SpriteRenderer>();
        if (sr == null || sprites == null || sprites.Length < 2) return;
        if (cr != null) StopRoutine(cr);
        cr = StartRoutine(cycle());
    }

    protected override void OnDisable()
    {
        StopRoutine(cr);
        cr = null;
    }

    IEnumerator cycle()
    {
        while (true)
        {
            if (idx >= sprites.Length) idx = 0;
            sr.Sprite = sprites[idx];
            idx++;
            yield return Wait.Seconds(delay);
        }
    }
}
