/*
 * Decides how a customer's monster looks from nothing but its name, a celebrity flag and an
 * optional index. For drafts a spec from the name's hash, finds the table rows whose words occur
 * in the name, and runs their functions over the draft. The first row sets the creature and later
 * rows can only change its headwear and outfit. A skin tint and the celebrity headwear come last,
 * because they build on the finished look. The spec is an immutable record, so each step makes a
 * changed copy.
 */
using Quillo.ArtGen.Core;
using SkiaSharp;

namespace Quillo.ArtGen.Characters;

public enum HeadShape { Round, Wide, Tall, Pear, Blob, Skull }
/// <summary>
/// None has to stay the first member here and in Horns, Teeth and Headwear: MonsterSpec gives those
/// properties no initial value, so they start at the member equal to zero.
/// </summary>
public enum Ears { None, Long, Small, Round, Cat, Fins, Floppy }
public enum Horns { None, Nubs, Bull, Ram, Single, Antlers }
public enum Nose { None, Button, Big, Snout, Beak }
public enum Teeth { None, Tusks, Fangs, Buck }
public enum Headwear { None, Tuft, WitchHat, ChefHat, Crown, Helmet, Bow, Crest, Hood, Snakes, Beard, Bandage, Tiara }

/// <summary>Everything that makes one monster look like itself; drawn the same way in every mood.</summary>
public sealed record MonsterSpec
{
    public HeadShape Head { get; init; } = HeadShape.Round;
    public SKColor Skin { get; init; } = Palette.Leaf;
    public SKColor Outfit { get; init; } = Palette.Water;
    /// <summary>
    /// Also the colour of the light inside the sockets when GlowingEyes is set.
    /// </summary>
    public SKColor Iris { get; init; } = Palette.Ink;
    public SKColor Hair { get; init; } = Palette.WoodDark;
    public Ears Ears { get; init; }
    public Horns Horns { get; init; }
    public Nose Nose { get; init; } = Nose.Button;
    public Teeth Teeth { get; init; }
    public Headwear Headwear { get; init; }
    /// <summary>
    /// The portrait treats 1 and 3 specially and draws a normal pair for any other number.
    /// </summary>
    public int Eyes { get; init; } = 2;
    /// <summary>
    /// Multiplies the portrait's eye radius of 17, so the cyclops value of 1.7 gives 28.9 before
    /// the further 1.2 for a single eye.
    /// </summary>
    public float EyeSize { get; init; } = 1f;
    public bool Spots { get; init; }
    public bool Scales { get; init; }
    public bool Celebrity { get; init; }
    /// <summary>
    /// Replaces the eyes with two dark sockets, and Eyes is then ignored.
    /// </summary>
    public bool GlowingEyes { get; init; }
}

/// <summary>
/// Turns a customer's name into a monster: words in the name choose a species, and the name's
/// hash fills in whatever the species leaves open, so every customer gets a face of its own.
/// </summary>
public static class MonsterSpecs
{
    /// <summary>
    /// Splits 0xRRGGBB into its bytes: 0x8CCB4F becomes red 0x8C, green 0xCB, blue 0x4F.
    /// </summary>
    private static SKColor C(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>
    /// Each row pairs trigger words with a function that sets only what differs from a plain
    /// monster. Words must be lower case and free of underscores, since they are compared with
    /// whole pieces of a lower-cased name. Row order matters: when a name matches several rows, the
    /// upper one becomes the creature. The first word of a row is also its key, both for the
    /// Outfits list and for the shuffle in For.
    /// </summary>
    private static readonly (string[] Words, Func<MonsterSpec, MonsterSpec> Species)[] Species =
    {
        (new[] { "goblin", "gob" }, s => s with { Skin = C(0x8CCB4F), Ears = Ears.Long, Nose = Nose.Big, Head = HeadShape.Wide }),
        (new[] { "orc", "ogre", "troll" }, s => s with { Skin = C(0x8D9E4C), Ears = Ears.Small, Teeth = Teeth.Tusks, Head = HeadShape.Pear }),
        (new[] { "skeleton", "skull", "bone", "lich" }, s => s with { Skin = C(0xF1E6CC), Head = HeadShape.Skull, Nose = Nose.None, GlowingEyes = true, Iris = C(0x6FE0F0) }),
        (new[] { "slime", "jelly", "ooze" }, s => s with { Skin = C(0x7ED957), Head = HeadShape.Blob, Nose = Nose.None, Ears = Ears.None }),
        (new[] { "lizard", "lizardman", "kobold", "gecko" }, s => s with { Skin = C(0x4FB38A), Nose = Nose.Snout, Scales = true, Headwear = Headwear.Crest, Iris = C(0xF5C23B) }),
        (new[] { "mino", "minotaur", "bull", "cow" }, s => s with { Skin = C(0xA8683A), Horns = Horns.Bull, Nose = Nose.Snout, Ears = Ears.Floppy }),
        (new[] { "harpy", "bird", "owl", "griffin" }, s => s with { Skin = C(0xF2D49A), Nose = Nose.Beak, Headwear = Headwear.Crest, Hair = C(0xE6A25A) }),
        (new[] { "mermaid", "merman", "siren", "fish" }, s => s with { Skin = C(0xBFE8E0), Ears = Ears.Fins, Hair = C(0x4FB7C4), Headwear = Headwear.Tuft, Outfit = C(0xE98AA8) }),
        (new[] { "cyclops", "observer", "beholder" }, s => s with { Eyes = 1, EyeSize = 1.7f, Horns = Horns.Single }),
        (new[] { "vampire", "dracula", "count" }, s => s with { Skin = C(0xE8E0F0), Teeth = Teeth.Fangs, Hair = C(0x2B1E3A), Headwear = Headwear.Tuft, Outfit = C(0x8E2A44), Iris = C(0xE04A3A) }),
        (new[] { "witch", "hag" }, s => s with { Skin = C(0xA8D870), Headwear = Headwear.WitchHat, Nose = Nose.Big, Outfit = C(0x6B4A9A) }),
        (new[] { "wizard", "mage", "sorcerer", "warlock" }, s => s with { Headwear = Headwear.WitchHat, Outfit = C(0x3C5AA8), Hair = C(0xEDEDED) }),
        (new[] { "ghost", "spirit", "phantom", "wraith" }, s => s with { Skin = C(0xE6F0FA), Head = HeadShape.Blob, Nose = Nose.None, Iris = C(0x5A6E9A) }),
        (new[] { "dragon", "drake", "wyvern" }, s => s with { Skin = C(0xD9535A), Horns = Horns.Ram, Nose = Nose.Snout, Scales = true, Iris = C(0xF5C23B) }),
        (new[] { "unicorn", "pony", "horse" }, s => s with { Skin = C(0xF6EEFA), Horns = Horns.Single, Ears = Ears.Cat, Hair = C(0xE98AD0), Headwear = Headwear.Tuft }),
        (new[] { "wolf", "werewolf", "dog", "fox" }, s => s with { Skin = C(0x9A8A7A), Ears = Ears.Cat, Nose = Nose.Snout, Teeth = Teeth.Fangs }),
        (new[] { "cat", "kitty", "neko", "lion", "tiger" }, s => s with { Skin = C(0xF2B35E), Ears = Ears.Cat, Spots = true }),
        (new[] { "bear", "panda" }, s => s with { Skin = C(0xA8784E), Ears = Ears.Round, Nose = Nose.Snout }),
        (new[] { "imp", "demon", "devil", "balrog" }, s => s with { Skin = C(0xE05A4A), Horns = Horns.Nubs, Ears = Ears.Small, Teeth = Teeth.Fangs, Iris = C(0xF5C23B) }),
        (new[] { "elf", "fairy", "pixie" }, s => s with { Skin = C(0xFBE0C8), Ears = Ears.Long, Headwear = Headwear.Tuft, Hair = C(0xF5C23B) }),
        (new[] { "dwarf", "gnome" }, s => s with { Skin = C(0xF2C0A0), Headwear = Headwear.Beard, Hair = C(0xC8733E), Nose = Nose.Big }),
        (new[] { "golem", "gargoyle", "stone", "rock" }, s => s with { Skin = C(0x9A9AA8), Head = HeadShape.Wide, Horns = Horns.Nubs, Spots = true, GlowingEyes = true, Iris = C(0xF5C23B) }),
        (new[] { "mummy" }, s => s with { Skin = C(0xEDE0C0), Headwear = Headwear.Bandage, Nose = Nose.None }),
        (new[] { "zombie", "ghoul" }, s => s with { Skin = C(0x9BC08A), Headwear = Headwear.Tuft, Hair = C(0x4A3A2A), Spots = true }),
        (new[] { "medusa", "gorgon", "naga", "snake" }, s => s with { Skin = C(0x9ED08A), Headwear = Headwear.Snakes, Iris = C(0xF5C23B) }),
        (new[] { "mimic", "chest" }, s => s with { Skin = C(0xB07A3E), Head = HeadShape.Wide, Teeth = Teeth.Buck, Nose = Nose.None }),
        (new[] { "frog", "toad" }, s => s with { Skin = C(0x6DB346), Head = HeadShape.Wide, Nose = Nose.None, EyeSize = 1.3f, Spots = true }),
        (new[] { "pumpkin", "jack" }, s => s with { Skin = C(0xF08A2A), Head = HeadShape.Wide, Headwear = Headwear.Tuft, Hair = C(0x3F7E2C), Nose = Nose.None }),
        (new[] { "knight", "paladin", "guard" }, s => s with { Headwear = Headwear.Helmet, Skin = C(0xFBE0C8) }),
        (new[] { "king", "queen", "prince", "princess", "lord", "lady" }, s => s with { Headwear = Headwear.Crown, Skin = C(0xFBE0C8), Outfit = C(0x8E2A44) }),
        (new[] { "chef", "cook", "baker" }, s => s with { Headwear = Headwear.ChefHat, Outfit = C(0xFFFFFF) }),
        (new[] { "octopus", "kraken", "squid" }, s => s with { Skin = C(0xC96AA8), Head = HeadShape.Tall, Nose = Nose.None, Spots = true }),
        (new[] { "yeti", "bigfoot" }, s => s with { Skin = C(0xEDF4FA), Head = HeadShape.Pear, Teeth = Teeth.Buck, Headwear = Headwear.Tuft, Hair = C(0xFFFFFF) }),
    };

    /// <summary>Species entries that are really costumes: they dress another creature.</summary>
    private static readonly string[] Outfits = { "knight", "king", "chef", "wizard" };

    /// <summary>True when the name itself says what creature it is.</summary>
    public static bool NamesSpecies(string name) =>
        Species.Any(sp => name.ToLowerInvariant().Split('_').Any(sp.Words.Contains));

    /// <param name="creatureIndex">For a name that names no species: the n-th creature of a fixed
    /// shuffled list, so a table of numbered customers gets different creatures; by default
    /// the name's hash picks one.</param>
    public static MonsterSpec For(string name, bool celebrity, int? creatureIndex = null)
    {
        var hash = new NameHash(name);
        var parts = name.ToLowerInvariant().Split('_', StringSplitOptions.RemoveEmptyEntries);
        var outfits = new[] { Palette.Water, Palette.Ruby, Palette.Good, Palette.Gold, Palette.Copper, C(0x9B6BD6), C(0xE98AA8) };
        // Draft taken from the hash, each trait with its own number. The reset in the loop below
        // puts the shape traits back to plain values, so what carries through to a species is the
        // colours: skin, outfit, iris and hair, each unless the row sets its own.
        var spec = new MonsterSpec
        {
            Skin = Palette.FromHue(hash.Range(1, 0, 360), 55, 62),
            Outfit = hash.Pick(2, outfits),
            Iris = hash.Pick(3, new[] { Palette.Ink, C(0x6FB8E8), C(0x8E6A3E), C(0x6DB346) }),
            Hair = Palette.FromHue(hash.Range(4, 0, 360), 45, 40),
            Head = hash.Pick(5, new[] { HeadShape.Round, HeadShape.Wide, HeadShape.Tall, HeadShape.Pear, HeadShape.Blob }),
            Ears = hash.Pick(6, new[] { Ears.None, Ears.Long, Ears.Small, Ears.Round, Ears.Cat, Ears.Fins }),
            Horns = hash.Pick(7, new[] { Horns.None, Horns.None, Horns.Nubs, Horns.Bull, Horns.Single, Horns.Antlers }),
            Nose = hash.Pick(8, new[] { Nose.Button, Nose.Big, Nose.Snout, Nose.None }),
            Teeth = hash.Pick(9, new[] { Teeth.None, Teeth.None, Teeth.Tusks, Teeth.Fangs, Teeth.Buck }),
            Headwear = hash.Pick(10, new[] { Headwear.None, Headwear.Tuft, Headwear.Bow, Headwear.Hood, Headwear.None }),
            Eyes = hash.Unit(11) < 0.12f ? 3 : hash.Unit(11) < 0.2f ? 1 : 2,
            EyeSize = hash.Range(12, 0.85f, 1.2f),
            Spots = hash.Unit(13) < 0.3f,
        };
        bool known = false;
        // A name that names no species ("customer7") still gets a whole creature, picked by its hash.
        var matched = Species.Where(sp => parts.Any(sp.Words.Contains)).ToList();
        if (matched.Count == 0)
        {
            // Sorting by a hash of each row's first word gives a mixed order that does not depend
            // on the customer. Adding or removing a creature row, or changing its first word, can
            // shift the positions and so give numbered customers other creatures.
            var creatures = Species.Where(sp => !Outfits.Contains(sp.Words[0]))
                .OrderBy(sp => new NameHash(sp.Words[0]).Unit(0)).ToList();
            // The remainder wraps large indexes: with 29 creatures, 29 gives the first again and
            // 30 the second. The index must not be negative, as the remainder would be too and the
            // list would throw.
            matched.Add(creatures[(creatureIndex ?? hash.Pick(16, creatures.Count)) % creatures.Count]);
        }
        foreach (var (words, species) in matched)
            {
                // The first species fixes the look; a later one ("goblin_chef") only dresses it.
                if (!known) spec = species(spec with { Horns = Horns.None, Teeth = Teeth.None, Headwear = Headwear.None, Ears = Ears.None, Nose = Nose.Button, Eyes = 2, EyeSize = 1, Spots = false, Head = HeadShape.Round });
                else
                {
                    // The later row runs in full, but only its headwear and outfit are taken, and
                    // only if it brings headwear of its own. For "goblin_chef" the chef row gives
                    // the hat and the white outfit, while the green skin, long ears and big nose
                    // stay.
                    var dressed = species(spec);
                    if (dressed.Headwear != spec.Headwear && dressed.Headwear != Headwear.None) spec = spec with { Headwear = dressed.Headwear, Outfit = dressed.Outfit };
                }
                known = true;
            }
        // A hashed hue mixed in at weight 0.12 lets two customers of one species differ in skin
        // while the species colour still dominates.
        spec = spec with { Skin = Palette.Mix(spec.Skin, Palette.FromHue(hash.Range(14, 0, 360)), 0.12f) };
        // The name is tested again because matched is never empty by now: a creature was added to
        // it when nothing matched. None fills two of the five places, so some of these monsters
        // stay bare-headed.
        if (!Species.Any(sp => parts.Any(sp.Words.Contains)) && spec.Headwear == Headwear.None)
            spec = spec with { Headwear = hash.Pick(17, new[] { Headwear.None, Headwear.Bow, Headwear.Hood, Headwear.None, Headwear.Tuft }) };
        // Runs last because it depends on the final headwear. A bare head, Tuft or Bow gives way
        // to a Crown or Tiara; anything else, such as a ChefHat or Beard, is kept.
        if (celebrity)
            spec = spec with
            {
                Celebrity = true,
                Headwear = spec.Headwear is Headwear.None or Headwear.Tuft or Headwear.Bow ? (hash.Unit(15) < 0.5f ? Headwear.Crown : Headwear.Tiara) : spec.Headwear,
            };
        return spec;
    }
}
