using DugoutLive.Game;

namespace DugoutLive.Tests.Core;

public sealed class WebPagesTests
{
    [Theory]
    [InlineData("https://example.org/dugout", true)]
    [InlineData("", false)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/calc", false)]
    [InlineData("--help https://example.org/", false)]
    public void TheCommunityPageOpensOnlyAWebAddressAndOtherwiseShowsANotice(string link, bool opens)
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
