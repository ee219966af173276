namespace Quillo.Platform;

/// <summary>One stored value: a whole number or a text.</summary>
internal readonly record struct SaveValue(long Number, string Text)
{
    public bool IsText => Text != null;

    public static SaveValue Of(long number) => new(number, null);

    public static SaveValue Of(string text) => new(0, text);
}
