/*
 * Checks that App.OpenLink passes on only absolute http and https addresses, whatever the case of
 * the scheme, and reports whether it did.
 */
namespace SirenStreet.Tests;

public sealed class LinkTests : EngineTest
{
    [Theory]
    [InlineData("https://example.com/siren-street", true)]
    [InlineData("HTTP://example.com", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("mailto:chief@example.com", false)]
    [InlineData("example.com", false)]
    [InlineData("", false)]
    public void OnlyWebAddressesReachTheBrowser(string link, bool opens)
    {
        var opened = new List<Uri>();
        // Replacing the host's browser hook records each address instead of opening it.
        App.Start(App.Host with { OpenBrowser = opened.Add });

        Assert.Equal(opens, App.OpenLink(link));
        Assert.Equal(opens ? 1 : 0, opened.Count);
    }
}
