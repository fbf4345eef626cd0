/*
 * Checks that web links, links under the store prefix and bundled pages that exist reach the
 * device, and that the others, the empty link included, are refused with a line in the log.
 */
namespace Hopdown.Tests.Engine;

public sealed class LinkOpenerTests
{
    [Theory]
    [InlineData("https://example.org/privacy?a=b", true)]
    [InlineData("http://example.org", true)]
    [InlineData("store://details/hopdown", true)]
    [InlineData("pages/privacy.html", true)]
    [InlineData("store://other/hopdown", false)]
    [InlineData("pages/../settings.json", false)]
    [InlineData("pages/missing.html", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("--help; rm -rf x", false)]
    [InlineData("https://example.org/\nsecond", false)]
    [InlineData("", false)]
    public void Only_web_store_and_bundled_links_get_out(string link, bool allowed)
    {
        using var game = new TestGame();
        Assert.Equal(allowed, new LinkOpener("store://details/").Open(link));
        Assert.Equal(allowed ? 1 : 0, game.Host.Device.OpenedLinks.Count);
        Assert.Equal(!allowed, game.Logged.Any(line => line.StartsWith("Refused", StringComparison.Ordinal)));
        // A bundled page is handed over as a file URI, so the file it names must exist; web and
        // store links are no files and are passed over.
        Assert.All(game.Host.Device.OpenedLinks.Where(uri => uri.IsFile), uri => Assert.True(File.Exists(uri.LocalPath)));
    }
}
