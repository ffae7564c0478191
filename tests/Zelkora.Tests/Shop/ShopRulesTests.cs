/*
 * Pins down client shop rules that need no server: which ladder steps are in view, and how payment
 * replies, return links and payment page addresses are read or built. Each test feeds plain values
 * to one rule and compares the result.
 */
using Zelkora.Client.Shop;

namespace Zelkora.Tests.Shop;

public sealed class ShopRulesTests
{
    /// <summary>
    /// Three steps fit the view. Of 10 steps with 0 as the last, the window starts at 1 and step 4
    /// lies just past it. The start stops at 10 - 3 = 7, where nothing follows, and does not fall
    /// below 0.
    /// </summary>
    [Theory]
    [InlineData(10, -1, 0, 3)]
    [InlineData(10, 0, 1, 4)]
    [InlineData(10, 6, 7, null)]
    [InlineData(10, 9, 7, null)]
    [InlineData(2, 0, 0, null)]
    [InlineData(10, -5, 0, 3)]
    public void ALadderShowsTheNextStepFirstUntilItsEndIsInView(int steps, int last, int first, int? extra)
    {
        var window = new LadderWindow(steps, ViewCount: 3, last);

        Assert.Equal((first, extra), (window.StepAt(0), window.StepAt(3)));
    }

    [Theory]
    [InlineData("""{"Status":100,"Authority":"secret"}""", "secret")]
    [InlineData("""{"Status":"100", "Authority" : "secret"}""", "secret")]
    [InlineData("""{"Status":-2,"Authority":"secret"}""", null)]
    [InlineData("""{"Status":100}""", null)]
    [InlineData("[100]", null)]
    [InlineData("<html>", null)]
    public void OnlyAnAcceptedPaymentRequestYieldsAnAuthority(string reply, string? authority)
    {
        Assert.Equal(authority, ZarinpalProtocol.ReadAuthority(reply));
        // Masking is checked for refused and malformed replies too, since a refused one can still
        // carry the authority.
        Assert.DoesNotContain("secret", ZarinpalProtocol.Masked(reply));
    }

    /// <summary>
    /// The value is percent-decoded, so a%2Fb becomes a/b. A doubled, valueless or missing Status
    /// voids the whole link.
    /// </summary>
    [Theory]
    [InlineData("zelkora://zarinpal?Authority=a%2Fb&Status=OK", "a/b")]
    [InlineData("zelkora://zarinpal?Authority=a&Status=OK&Status=NOK", null)]
    [InlineData("zelkora://zarinpal?Authority=a&Status", null)]
    [InlineData("zelkora://zarinpal?Authority=a", null)]
    [InlineData("zelkora://zarinpal", null)]
    [InlineData(null, null)]
    public void AMalformedReturnLinkSaysNothing(string? link, string? authority) =>
        Assert.Equal(authority, ZarinpalProtocol.ReadReturn(link)?.Authority);

    /// <summary>
    /// Slashes, question marks and hashes are escaped, so an authority cannot change the path or
    /// add a query.
    /// </summary>
    [Theory]
    [InlineData("A00000000000000000000000000000123456", "A00000000000000000000000000000123456")]
    [InlineData("../../pg/rest/WebGate/PaymentRequest.json", "..%2F..%2Fpg%2Frest%2FWebGate%2FPaymentRequest.json")]
    [InlineData("a?b#c d", "a%3Fb%23c%20d")]
    public void AnAuthorityStaysOneSegmentOfThePaymentPage(string authority, string segment) =>
        Assert.Equal($"http://127.0.0.1:5080/pg/StartPay/{segment}", ZarinpalProtocol.StartPayPage("http://127.0.0.1:5080", authority));
}
