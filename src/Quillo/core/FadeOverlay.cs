/*
 * Builds the inactive overlay object whose sprite and animator do the screen fades. The game
 * manager's startFade sets a start colour, activates the object and fires the "in" or "out"
 * trigger. When the clip ends, its event names fadeInCallback, which hands over to the game
 * manager, and that deactivates the object again.
 */
using Microsoft.Xna.Framework;
using Quillo.Platform;

namespace Quillo.Core;

/// <summary>The full-screen black picture the game manager fades with, and its two animations.</summary>
public sealed class FadeOverlay : Component
{
    public const float FADE_SECONDS = 0.5f;
    const int SORTING_ORDER = 30000;

    public static GameObject build(Scene scene, int layer)
    {
        var obj = scene.CreateObject("FadeInOut");
        obj.Layer = layer;
        obj.Transform.LocalPosition = new Vector3(0, 0, -9);
        // White pixels let the tint alone decide the colour. A tenth of the reference size at 10
        // pixels per unit spans as many units as the full size at 100.
        obj.AddComponent(new SpriteRenderer
        {
            Sprite = Sprite.Solid(AspectFit.ReferenceWidth / 10, AspectFit.ReferenceHeight / 10, Color.White, pixelsPerUnit: 10),
            Color = Color.Transparent,
            SortingOrder = SORTING_ORDER,
        });
        var animator = obj.AddComponent<Animator>();
        animator.AddState("idle", new AnimationClip("idle"));
        animator.AddState("in", new AnimationClip("fade_in")
            .Color(Key.At(0f, Color.Black), Key.At(FADE_SECONDS, Color.Transparent))
            .EndEvent(nameof(fadeInCallback)), next: "idle");
        // Ends in the same callback as "in", so the overlay is also hidden once the screen has
        // reached black.
        animator.AddState("out", new AnimationClip("fade_out")
            .Color(Key.At(0f, Color.Transparent), Key.At(FADE_SECONDS, Color.Black))
            .EndEvent(nameof(fadeInCallback)), next: "idle");
        animator.AddTrigger("in", "in");
        animator.AddTrigger("out", "out");
        obj.AddComponent<FadeOverlay>();
        obj.SetActive(false);
        return obj;
    }

    void fadeInCallback() => GameManager.self?.fadeInCallback();
}
