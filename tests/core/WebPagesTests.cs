/*
 * Checks that the community page and the review link open only web addresses, using a headless
 * host that records opened links.
 */
using DugoutLive.Game;
using ZKUI;

namespace DugoutLive.Tests;

public sealed class WebPagesTests
{
    [Theory]
    [InlineData("https://example.org/dugout", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/calc", false)]
    [InlineData("--help https://example.org/", false)]
    public void Only_a_web_address_opens_as_the_community_page_or_the_review(string link, bool opens)
    {
        var host = new HeadlessHost();
        using var game = Booted.Game(
            catalog => catalog.AddTemplate(ServiceScreens.CommunityNotice, () => new Node("notice")), host);
        Deployment.Current = new() { CommunityLink = link };

        WebPages.OpenCommunity();
        LobbyTutorial.go_write_review(link);

        // Both calls get the same link, so an accepted address is recorded twice and a refused one
        // not at all.
        Assert.Equal(opens ? [link, link] : [], host.OpenedLinks.Select(opened => opened.Address));
        // When the community link is refused, the notice must appear in the active scene instead.
        Assert.Equal(opens, game.World.Scenes.Active.Root.Find("notice") is null);
    }
}
