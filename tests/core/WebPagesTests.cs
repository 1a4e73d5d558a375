using DugoutLive.Game;

namespace DugoutLive.Tests;

public sealed class WebPagesTests
{
    [Theory]
    [InlineData("https://example.org/dugout", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/calc", false)]
    [InlineData("--help https://example.org/", false)]
    public void The_community_page_opens_only_a_web_address_and_otherwise_shows_a_notice(string link, bool opens)
    {
        var host = new HeadlessHost();
        using var game = Booted.Game(
            catalog => catalog.AddTemplate(ServiceScreens.CommunityNotice, () => new Node("notice")), host);
        Deployment.Current = new() { CommunityLink = link };

        WebPages.OpenCommunity();

        Assert.Equal(opens ? [link] : [], host.OpenedLinks.Select(opened => opened.Address));
        Assert.Equal(opens, game.World.Scenes.Active.Root.Find("notice") is null);
    }
}
