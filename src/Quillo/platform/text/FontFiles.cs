namespace Quillo.Platform;

/// <summary>The font files text is set in: a Latin face and a Hangul face that supplies the glyphs the first lacks.</summary>
public sealed record FontFiles(string Regular, string Bold, string Fallback, string FallbackBold)
{
    const string DejaVu = "/usr/share/fonts/truetype/dejavu/";
    const string Nanum = "/usr/share/fonts/truetype/nanum/";

    /// <summary>The faces of the Debian packages fonts-dejavu-core and fonts-nanum.</summary>
    public static readonly FontFiles Installed = new(
        DejaVu + "DejaVuSans.ttf", DejaVu + "DejaVuSans-Bold.ttf",
        Nanum + "NanumGothic.ttf", Nanum + "NanumGothicBold.ttf");

    internal IEnumerable<(string Path, string Package)> All()
    {
        yield return (Regular, "fonts-dejavu-core");
        yield return (Bold, "fonts-dejavu-core");
        yield return (Fallback, "fonts-nanum");
        yield return (FallbackBold, "fonts-nanum");
    }
}
