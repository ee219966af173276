using Quillo.Platform;

namespace Quillo.Core.Catalogue;

/// <summary>The shown names of content, translated from their "names/" terms.</summary>
public static class ContentNames
{
    public static string ingredient(Localization texts, string key) => texts.Translate("names/ing_" + key);

    public static string material(Localization texts, string key) => texts.Translate("names/mat_" + key);

    public static string recipe(Localization texts, string key) => texts.Translate("names/r_" + key);
}
