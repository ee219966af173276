using Quillo.ArtGen.Core;
using SkiaSharp;

namespace Quillo.ArtGen.Kitchen;

/// <summary>Draws one kind of ingredient in a 128 x 128 design square; returns the main body for searing.</summary>
public delegate SKPath IngredientDrawer(SKCanvas canvas, IngredientLook look);

/// <summary>
/// Which kind of picture a name gets. A name's parts are matched against these words, the
/// word of a part (eye, meat, wing) taking precedence over the creature it came from (goblin).
/// </summary>
public sealed record IngredientKind(string[] Words, IngredientDrawer Draw, SKColor Body, SKColor Accent, int Size = 128);

public static class IngredientKinds
{
    private static SKColor C(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Ordered by precedence: parts of a creature first, whole creatures and produce after.</summary>
    public static readonly IngredientKind[] All =
    {
        new(new[] { "horn", "fang", "tooth", "teeth" }, Cuts.HornPiece, C(0xF0E4C8), C(0xB89A6A), 120),
        new(new[] { "tentacle", "kraken", "octopus", "squid" }, Cuts.Tentacle, C(0xB4508C), C(0xF2C4DC), 140),
        new(new[] { "eye", "eyes", "eyeball" }, Critters.Eyeball, C(0xFFF7EE), C(0x6FB8E8), 112),
        new(new[] { "tongue" }, Cuts.Tongue, C(0xF08A9A), C(0xC8566C), 132),
        new(new[] { "organs", "organ", "heart", "liver", "gut", "guts", "kidney" }, Cuts.Organ, C(0xC8485A), C(0x8E6FD0), 124),
        new(new[] { "wing", "wings" }, Cuts.Wing, C(0x7C6E8A), C(0xB0A0C0), 150),
        new(new[] { "fin", "fish", "mermaid" }, Cuts.FishTail, C(0x4FB7C4), C(0x9BE0D0), 140),
        new(new[] { "tail" }, Cuts.Tail, C(0x5FAF7A), C(0xE7D98A), 150),
        new(new[] { "skin", "hide", "scale", "scales", "leather" }, Cuts.Hide, C(0x5FAF7A), C(0x3C8A5A), 136),
        new(new[] { "hand", "finger", "claw", "bone", "bones", "skull" }, Cuts.BoneHand, C(0xF1E6CC), C(0xC9B790), 128),
        new(new[] { "leg", "drumstick", "thigh", "harpy", "chicken" }, Cuts.Drumstick, C(0xE9A25F), C(0xF6EEDC), 136),
        new(new[] { "meat", "steak", "flesh", "beef", "ham", "rib", "ribs", "chop", "loin" }, Cuts.Meat, C(0xD9535A), C(0xFBE3D6), 140),
        new(new[] { "cockroach", "roach", "beetle", "bug", "ant", "cricket" }, Critters.Bug, C(0x8A5232), C(0xC98D52), 124),
        new(new[] { "spider", "tarantula" }, Critters.Spider, C(0x5B4A78), C(0xE2A94A), 132),
        new(new[] { "larva", "worm", "grub", "maggot", "caterpillar" }, Critters.Larva, C(0xF2E3A0), C(0xD7B35E), 128),
        new(new[] { "slime", "jelly", "ooze", "goo" }, Critters.Slime, C(0x7ED957), C(0xC8F59A), 120),
        new(new[] { "mimic", "chest" }, Critters.Mimic, C(0xB07A3E), C(0xF5C23B), 128),
        new(new[] { "mandrake", "root", "radish", "carrot", "ginseng", "turnip" }, Produce.Mandrake, C(0xE8C58A), C(0x6DB346), 132),
        new(new[] { "strawberry", "berry", "berries", "cherry" }, Produce.Strawberry, C(0xE8384F), C(0x6DB346), 112),
        new(new[] { "onion", "shallot" }, Produce.Onion, C(0xC9739E), C(0x8CC65A), 112),
        new(new[] { "garlic" }, Produce.Garlic, C(0xF6EFE2), C(0xD8C7E8), 104),
        new(new[] { "mushroom", "shroom", "fungus", "toadstool" }, Produce.Mushroom, C(0xE0504A), C(0xF6EEDC), 120),
        new(new[] { "egg", "eggs" }, Produce.Egg, C(0xF8EED8), C(0x8BC6A0), 108),
        new(new[] { "pepper", "chili", "chilli", "paprika" }, Produce.Pepper, C(0xE5402E), C(0x5F9E3A), 120),
        new(new[] { "lemon", "lime", "orange", "citrus" }, Produce.Lemon, C(0xF5E04A), C(0x6DB346), 112),
        new(new[] { "tomato", "apple", "plum", "peach" }, Produce.RoundFruit, C(0xE5473A), C(0x6DB346), 112),
        new(new[] { "potato", "bean", "nut", "rock", "stone", "truffle" }, Produce.Potato, C(0xC99A60), C(0x8E6A3E), 116),
        new(new[] { "cheese" }, Produce.Cheese, C(0xF7C948), C(0xE2A92B), 116),
        new(new[] { "herb", "leaf", "leaves", "lettuce", "basil", "grass", "weed", "moss", "seaweed" }, Produce.Herb, C(0x6DB346), C(0x3F7E2C), 120),
        new(new[] { "dough", "bread", "crust", "pie", "flour", "pastry", "bun" }, Produce.Dough, C(0xF1D49A), C(0xD9AE68), 150),
        // A creature named alone is sold as its meat.
        new(new[] { "mino", "minotaur", "cyclops", "balrog", "dragon", "unicorn", "orc", "goblin", "troll", "ogre", "gargoyle", "kraken", "demon" }, Cuts.Meat, C(0xD9535A), C(0xFBE3D6), 144),
    };

    /// <summary>Tints by the creature a part came from, so goblin meat and orc meat differ.</summary>
    private static readonly (string Word, SKColor Tint)[] Creatures =
    {
        ("goblin", C(0x8CCB4F)), ("orc", C(0x8D9E4C)), ("unicorn", C(0xE9A6E0)), ("gargoyle", C(0x9A9AA8)),
        ("mino", C(0xB5533C)), ("lizardman", C(0x4FB38A)), ("lizard", C(0x4FB38A)), ("cyclops", C(0xE08A4F)),
        ("balrog", C(0xB8281E)), ("dragon", C(0xC8323C)), ("observer", C(0x9B6BD6)), ("harpy", C(0xE6A25A)),
        ("mermaid", C(0x4FB7C4)), ("troll", C(0x7FA08A)), ("ogre", C(0xA0A05A)), ("demon", C(0xA03050)),
        ("skeleton", C(0xF1E6CC)), ("ghost", C(0xDDE8F5)), ("vampire", C(0x8E2A44)), ("kraken", C(0xB4508C)),
        ("golden", C(0xF7C531)), ("gold", C(0xF7C531)), ("moon", C(0x8FA8FF)), ("basilisk", C(0x6A8F3A)),
        ("frost", C(0xCFE9F5)), ("ice", C(0xCFE9F5)), ("phoenix", C(0xFF7A1A)), ("mimic", C(0xC98F3D)),
    };

    public static IngredientKind For(string name, bool isSticky)
    {
        var parts = name.ToLowerInvariant().Split('_', StringSplitOptions.RemoveEmptyEntries);
        if (isSticky) return All.First(k => k.Draw == Produce.Dough);
        foreach (var kind in All)
            if (parts.Any(p => kind.Words.Contains(p)))
                return kind;
        return Fallback;
    }

    public static readonly IngredientKind Fallback = new(Array.Empty<string>(), Produce.Morsel, C(0xB07AD0), C(0xF4D06A), 120);

    /// <summary>The body and accent colours for a name: the creature's tint wins over the kind's default.</summary>
    public static (SKColor Body, SKColor Accent) ColoursFor(string name, IngredientKind kind, string colorHex)
    {
        var parts = name.ToLowerInvariant().Split('_');
        var body = kind.Body;
        var accent = kind.Accent;
        var creature = Creatures.FirstOrDefault(c => parts.Contains(c.Word));
        bool eye = kind.Draw == Critters.Eyeball, bone = kind.Draw == Cuts.BoneHand;
        if (creature.Word != null && !eye && !bone)
            body = Palette.Mix(body, creature.Tint, kind.Draw == Cuts.Meat ? 0.45f : 0.6f);
        else if (creature.Word != null && eye)
            accent = creature.Tint;
        // The table's colour for the ingredient (its soup colour) pulls the picture towards it too,
        // except where it would wash out: bones stay bone, an eye's white stays white.
        if (Palette.TryParseHex(colorHex, out var hex))
        {
            if (eye) { if (hex.Saturation() > 25) accent = hex; }
            else if (!bone) body = Palette.Mix(body, hex, kind == Fallback ? 0.7f : 0.45f);
        }
        else if (kind == Fallback)
            body = Palette.FromHue(new NameHash(name).Range(1, 0, 360));
        if (kind == Fallback) accent = Palette.FromHue(new NameHash(name).Range(2, 0, 360), 70, 70);
        return (body, accent);
    }
}
