/*
 * Pins down the text coding LoginManager uses in queries: UTF-8 to Base64, with +, / and = escaped
 * in lower-case hex. Decoding hands back whatever is not strict Base64 unchanged.
 */
namespace Tarnwick.Tests;

public class TextCodecTests
{
    /// <summary>
    /// Whole numbers in int range gain a trailing space: "12" becomes "12 ", coded MTIg. Decimals,
    /// larger numbers and text with a tab or line break do not.
    /// </summary>
    [Theory]
    [InlineData("Tom", "VG9t")]
    [InlineData("中文", "5Lit5paH")]
    [InlineData("12", "MTIg")]
    [InlineData("-5", "LTUg")]
    [InlineData("3.5", "My41")]
    [InlineData("2147483648", "MjE0NzQ4MzY0OA%3d%3d")]
    [InlineData("???", "Pz8%2f")]
    [InlineData("~~~", "fn5%2b")]
    [InlineData(" +7 ", "ICs3ICA%3d")]
    [InlineData("1\t", "MQk%3d")]
    [InlineData("1\n", "MQo%3d")]
    public void Encodes_for_a_query(string text, string coded) =>
        Assert.Equal(coded, LoginManager.EncodeUTFStringURLFriendlyName(text));

    /// <summary>
    /// "QR==" has leftover bits set, so it is returned as it is.
    /// </summary>
    [Theory]
    [InlineData("5Lit5paH", "中文")]
    [InlineData("MTIg", "12 ")]
    [InlineData("hello", "hello")]
    [InlineData("QR==", "QR==")]
    [InlineData("abcd", "i\uFFFD\u001D")]
    [InlineData("", "")]
    public void Decodes_only_strict_Base64(string coded, string text) => Assert.Equal(text, LoginManager.DecodeUTFString(coded));

    [Fact]
    public void A_missing_text_is_the_caller_s_error() => Assert.Throws<ArgumentNullException>(() => LoginManager.TryParse(null!));
}
