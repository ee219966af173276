namespace Quillo.Core.Catalogue;

/// <summary>
/// The widest values a data table may hold. They are far beyond anything the game's own tables
/// need, so a designer never meets them, but they keep a mistyped number (a level of two billion,
/// a price below zero) from hanging start-up, filling memory or breaking play later.
/// </summary>
public static class CatalogueLimits
{
    /// <summary>Fame levels run from 1 to this.</summary>
    public const int MAX_LEVEL = 1000;

    /// <summary>Gold, gems and experience of one price, reward or tip.</summary>
    public const int MAX_AMOUNT = 100_000_000;

    /// <summary>Units, tickets, pieces and target counts.</summary>
    public const int MAX_COUNT = 1_000_000;

    /// <summary>Seconds or ticks of one duration: a week of play.</summary>
    public const int MAX_SECONDS = 7 * 24 * 3600;

    /// <summary>Entries of one list inside a record.</summary>
    public const int MAX_LIST = 1000;

    /// <summary>Characters of a name; names build picture paths and text keys.</summary>
    public const int MAX_NAME_LENGTH = 64;

    /// <summary>Characters of one line of text (a raw celebrity line, a text key).</summary>
    public const int MAX_TEXT_LENGTH = 1000;

    /// <summary>Size of a taste, cook point or other measured value, either side of zero.</summary>
    public const float MAX_MEASURE = 1_000_000f;

    /// <summary>Display scales of pictures.</summary>
    public const float MAX_SCALE = 100f;

    public static readonly string[] CATEGORIES = { "fry", "steak", "pie", "soup" };
    public static readonly string[] WAGON_TOOLS = { "beer", "board", "mortar", "pan", "pot", "oven" };
}
