/*
 * Pins the text form of the enciphered tables and how the cipher behaves when it can't read or
 * write one. A text is Base64 of an 18-byte salt followed by DES-CBC ciphertext; the key comes
 * from the password and that salt by PBKDF2, and the first 8 salt bytes serve as the IV. Most
 * tests use a fixed password and salt, so results repeat from run to run. Failures are seen
 * through the captured log, because Decrypt and Encrypt then hand back their input.
 */
using System.Security.Cryptography;
using Quillo.Core.Cipher;
using Quillo.Platform;

namespace Quillo.Tests.Core.Cipher;

/// <summary>
/// Classes in one xUnit collection don't run in parallel, which keeps other members' log lines out
/// of the exact line counts below.
/// </summary>
[Collection(LogLinesCollection.NAME)]
public class EncryptManagerTests
{
    // The password and salt of the known-answer vector below. They are this test's own inputs, not
    // the build's settings: a build given another password must pass these tests too.
    const string VECTOR_PW = "pumqabrotHiv!";
    const string VECTOR_SALT = "vobnurqamitzohpa!!";

    /// <summary>
    /// The third argument is the resources folder, which matters only when a table is read from
    /// disk.
    /// </summary>
    static EncryptManager vector() => new(VECTOR_PW, VECTOR_SALT, "unused");

    [Fact]
    public void The_game_reads_text_enciphered_with_the_build_settings_and_nothing_else()
    {
        const string table = "{\"sauce_list\":[\"소스\"]}";
        var built = new EncryptManager(CipherSettings.PW, CipherSettings.strSalt, "unused").Encrypt(table, CipherSettings.PW);
        var game = EncryptManager.getInstance();

        Assert.True(game.tryDecrypt(built, game.PW, out var plain, out _));
        Assert.Equal(table, plain);
        // The salt travels in the text, so the changed password is what makes this one unreadable.
        Assert.False(game.tryDecrypt(vector().Encrypt(table, CipherSettings.PW + "!"), game.PW, out _, out _));
    }

    // Computed once with an independent PBKDF2 and DES implementation; the shipped tables depend
    // on this exact form, so it must never change.
    [Fact]
    public void FixedTableEnciphersToTheFixedShippedText()
    {
        const string plain = "{\"level_list\":[{\"level\":1,\"next_exp\":100,\"daily_tick\":120}],\"name\":\"고블린\"}";
        const string expected = "dm9ibnVycWFtaXR6b2hwYSEhP47J/a1g9XQJ7PxUdznAyv0nEPZQRQP9w7IYzkE7Hh/K2ePQfyrfrG4hcr1mvclgr1uXtt4aDuS7mazmKvo7S2ztcIaiwVCRkcGDtY6hJ7o=";

        Assert.Equal(expected, vector().Encrypt(plain, VECTOR_PW));
        Assert.Equal(plain, vector().Decrypt(expected, VECTOR_PW));
    }

    /// <summary>
    /// The last case fills one 8-byte DES block exactly, so padding adds a whole second block: 18
    /// salt bytes plus 16 of ciphertext.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"customer_list\":[]}")]
    [InlineData("{\"celeb_order_dialogue\":[\"오늘은 특별한 요리를 부탁해요!\",\"맵게 해 주세요\"]}")]
    [InlineData("exactly8")]
    public void DecipheringGivesBackTheIdenticalText(string plain)
    {
        var cipher = vector();
        var text = cipher.Encrypt(plain, cipher.PW);

        // A failed Encrypt returns the plain text, and Decrypt would pass that through too;
        // without this line the round trip could succeed with nothing enciphered.
        Assert.NotEqual(plain, text);
        Assert.Equal(text, cipher.Encrypt(plain, cipher.PW));
        Assert.Equal(plain, cipher.Decrypt(text, cipher.PW));
    }

    [Fact]
    public void SaltAndIvComeFromTheShippedTextNotFromTheSettings()
    {
        var other = new EncryptManager(VECTOR_PW, "another-salt-18byt", "unused");
        var text = other.Encrypt("{\"sauce_list\":[\"소스\"]}", VECTOR_PW);

        Assert.Equal("{\"sauce_list\":[\"소스\"]}", vector().Decrypt(text, VECTOR_PW));
    }

    [Fact]
    public void LeadingByteOrderMarkIsDropped()
    {
        var cipher = vector();
        var text = cipher.Encrypt("\uFEFF{\"a\":1}", cipher.PW);

        Assert.Equal("{\"a\":1}", cipher.Decrypt(text, cipher.PW));
    }

    /// <summary>
    /// Each case breaks at a different step. The 17 bytes are one short of the salt; the 40
    /// characters kept of the last text decode to 30 bytes, which leaves 12 after the salt, not a
    /// whole number of 8-byte blocks.
    /// </summary>
    public static TheoryData<string, string> UndecipherableTexts()
    {
        var cipher = vector();
        return new()
        {
            { "wrong password", cipher.Encrypt("{\"plate_list\":[{\"name\":\"접시\"}]}", "not-the-password") },
            { "not Base64", "{\"plate_list\":[]}" },
            { "shorter than the salt", Convert.ToBase64String(new byte[17]) },
            { "salt without ciphertext", Convert.ToBase64String(cipher.GetIV()) },
            { "cut short", cipher.Encrypt("{\"plate_list\":[]}", cipher.PW)[..40] },
        };
    }

    [Theory]
    [MemberData(nameof(UndecipherableTexts))]
    public void UndecipherableTextIsReturnedUnchangedWithAWarning(string why, string text)
    {
        using var log = Log.CaptureLines();

        Assert.Equal(text, vector().Decrypt(text, VECTOR_PW));
        var line = Assert.Single(log.Lines);
        Assert.True(line.Level == "warn" && line.Message.StartsWith("Decrypt Exception: "), why + ": " + line);
    }

    [Fact]
    public void AWrongPasswordWhoseResultHasValidPaddingButIsNotUtf8IsRefusedWithAWarning()
    {
        // "wrong-48" was found by trying "wrong-0", "wrong-1", ... on this text: its key
        // deciphers the last block to a valid one-byte padding, so only the text check can tell.
        const string wrong = "wrong-48";
        var cipher = vector();
        var text = cipher.Encrypt("{\"plate_list\":[{\"name\":\"접시\"}]}", VECTOR_PW);
        var whole = Convert.FromBase64String(text);
        // Proves the premise before the cipher is tested, with the key derived by hand. The 34
        // plain bytes become 40 of ciphertext, and the wrong key must unpad them to 39. If the
        // text form or the sample changes, this block fails and another wrong password has to be
        // searched for.
        using (var des = DES.Create())
        {
            des.Key = Rfc2898DeriveBytes.Pbkdf2(wrong, whole[..18], 555, HashAlgorithmName.SHA1, 8);
            var padded = des.DecryptCbc(whole.AsSpan(18), whole.AsSpan(0, 8), PaddingMode.PKCS7);
            Assert.Equal(whole.Length - 18 - 1, padded.Length);
        }
        using var log = Log.CaptureLines();

        Assert.Equal(text, cipher.Decrypt(text, wrong));
        Assert.False(cipher.tryDecrypt(text, wrong, out var plain, out _));
        Assert.Null(plain);
        Assert.All(log.Lines, line => Assert.True(line.Level == "warn" && line.Message.StartsWith("Decrypt Exception: "), line.ToString()));
        // Decrypt and tryDecrypt were called once each, and each call leaves one warning.
        Assert.Equal(2, log.Lines.Count);
    }

    [Fact]
    public void FailedEncipheringReturnsThePlainTextWithAWarning()
    {
        using var log = Log.CaptureLines();

        // A null password makes enciphering fail; the caller gets the plain text back, and only
        // the log tells.
        Assert.Equal("{}", vector().Encrypt("{}", null));
        Assert.StartsWith("Encrypt Exception: ", Assert.Single(log.Lines).Message);
    }

    /// <summary>
    /// The length is counted in bytes, not characters: the last salt has 18 characters, but its "ä"
    /// takes two bytes in UTF-8, which makes 19.
    /// </summary>
    [Theory]
    [InlineData("short")]
    [InlineData("vobnurqamitzohpa!!x")]
    [InlineData("vobnurqamitzohpa!ä")]
    public void SaltOtherThanEighteenBytesIsRefused(string salt) =>
        Assert.Throws<ArgumentException>(() => new EncryptManager(VECTOR_PW, salt, "unused"));

    [Fact]
    public void DecryptDataReadsTheTableFromTheDataFolderOfTheResources()
    {
        var root = Directory.CreateTempSubdirectory("quillo-cipher-").FullName;
        try
        {
            var cipher = new EncryptManager(VECTOR_PW, VECTOR_SALT, root);
            Directory.CreateDirectory(Path.Combine(root, "Data"));
            File.WriteAllText(Path.Combine(root, "Data", "sauce_enc.txt"), cipher.Encrypt("{\"sauce_list\":[]}", VECTOR_PW));

            Assert.Equal("{\"sauce_list\":[]}", cipher.decryptData("sauce"));
            // A table whose file doesn't exist gives null rather than an exception.
            Assert.Null(cipher.decryptData("deco"));
        }
        finally
        {
            Directory.Delete(root, true);
        }
    }
}
