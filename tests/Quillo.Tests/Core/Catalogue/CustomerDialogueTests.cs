/*
 * Checks where a customer's words come from: a celebrity's own lines or the translated terms. The
 * constructor writes an English and a Korean language file to a temporary folder, from which texts
 * builds a Localization. xUnit creates the class anew for each case, so every case has its own
 * folder, and Dispose removes it.
 */
using Quillo.Core.Catalogue;
using Quillo.Platform;

namespace Quillo.Tests.Core.Catalogue;

public class CustomerDialogueTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("quillo-lang-").FullName;

    public CustomerDialogueTests()
    {
        File.WriteAllText(Path.Combine(folder, "en.json"), """
            {"customer/od_0":"One, please.","customer/od_1":"Something hot!","customer/od_2":"Surprise me.",
             "customer/fd2_12":"Bye.","names/cs_dragon_lady":"Dragon Lady"}
            """);
        File.WriteAllText(Path.Combine(folder, "ko.json"), """
            {"customer/od_0":"하나 주세요.","customer/od_1":"뜨거운 걸로!","customer/od_2":"알아서 해 주세요.",
             "customer/fd2_12":"안녕히.","names/cs_dragon_lady":"드래곤 레이디"}
            """);
    }

    public void Dispose() => Directory.Delete(folder, true);

    Localization texts(string language) => new(folder, language);

    static Customer customer(bool celebrity, params string[] celebLines) => new()
    {
        name = "dragon_lady",
        is_celebrity = celebrity,
        order_dialogue = ["customer/od_0", "customer/od_1", "customer/od_2"],
        celeb_order_dialogue = celebLines.ToList(),
    };

    /// <summary>
    /// Own lines count only for a celebrity, in Korean, and while the index is within the list.
    /// With two own lines, index 2 falls back to the third term, and index 3 lies past both lists
    /// and gives an empty text.
    /// </summary>
    [Theory]
    [InlineData("ko", true, 1, "매운 걸로!")]
    [InlineData("en", true, 1, "Something hot!")]
    [InlineData("ko", false, 1, "뜨거운 걸로!")]
    [InlineData("ko", true, 2, "알아서 해 주세요.")]
    [InlineData("ko", true, 3, "")]
    public void KoreanCelebritiesSayTheirOwnLinesAndEveryoneElseTranslatedTerms(string language, bool celebrity, int index, string expected)
    {
        var c = customer(celebrity, "안녕하세요", "매운 걸로!");

        Assert.Equal(expected, CustomerDialogue.getOrderDialog(c, index, texts(language)));
    }

    [Fact]
    public void ACelebrityWithoutOwnLinesSpeaksTheTerms()
    {
        var ko = texts("ko");

        Assert.Equal("하나 주세요.", CustomerDialogue.getOrderDialog(customer(true), 0, ko));
        // The customer built above sets no feedback lines, so entry 12 comes from the default list
        // of Customer.
        Assert.Equal("안녕히.", CustomerDialogue.getFeedbackDialog2(customer(true), 12, ko));
        Assert.Equal("드래곤 레이디", CustomerDialogue.getName(customer(true), ko));
    }
}
