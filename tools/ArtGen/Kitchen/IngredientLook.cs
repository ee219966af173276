using Quillo.ArtGen.Core;
using SkiaSharp;

namespace Quillo.ArtGen.Kitchen;

/// <summary>
/// What an ingredient drawer needs: its colours, the name's variation and whether the cooked
/// picture is being drawn. Cooked and raw share every outline, so the cut shape never changes.
/// </summary>
public sealed class IngredientLook
{
    public IngredientLook(string name, SKColor body, SKColor accent, bool cooked)
    {
        Name = name;
        Hash = new NameHash(name);
        Cooked = cooked;
        Body = Tone(body);
        Accent = Tone(accent);
    }

    public string Name { get; }
    public NameHash Hash { get; }
    public bool Cooked { get; }
    public SKColor Body { get; }
    public SKColor Accent { get; }

    public SKColor Tone(SKColor c) => Cooked ? c.Cooked() : c;

    /// <summary>Eyes of a lively ingredient close once it is cooked.</summary>
    public Mood EyeMood => Cooked ? Mood.Sleepy : Mood.Idle;

    public float Line => Ink.Line;
}
