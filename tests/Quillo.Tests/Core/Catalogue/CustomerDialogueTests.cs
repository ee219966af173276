using Quillo.Core.Catalogue;

namespace Quillo.Tests.Core.Catalogue;

public class CustomerDialogueTests
{
    static string translate(string term) => "[" + term + "]";

    static Customer customer(bool celebrity, params string[] celebLines) => new()
    {
        name = "dragon_lady",
        is_celebrity = celebrity,
        order_dialogue = ["customer/od_0", "customer/od_1", "customer/od_2"],
        celeb_order_dialogue = celebLines.ToList(),
    };

    [Theory]
    [InlineData("ko", true, 1, "매운 걸로!")]
    [InlineData("en", true, 1, "[customer/od_1]")]
    [InlineData("ko", false, 1, "[customer/od_1]")]
    [InlineData("ko", true, 2, "[customer/od_2]")]
    [InlineData("ko", true, 3, "")]
    public void KoreanCelebritiesSayTheirOwnLinesAndEveryoneElseTranslatedTerms(string language, bool celebrity, int index, string expected)
    {
        var c = customer(celebrity, "안녕하세요", "매운 걸로!");

        Assert.Equal(expected, CustomerDialogue.getOrderDialog(c, index, language, translate));
    }

    [Fact]
    public void ACelebrityWithoutOwnLinesSpeaksTheTerms()
    {
        Assert.Equal("[customer/od_0]", CustomerDialogue.getOrderDialog(customer(true), 0, "ko", translate));
        Assert.Equal("[customer/fd2_12]", CustomerDialogue.getFeedbackDialog2(customer(true), 12, "ko", translate));
        Assert.Equal("[names/cs_dragon_lady]", CustomerDialogue.getName(customer(true), translate));
    }
}
