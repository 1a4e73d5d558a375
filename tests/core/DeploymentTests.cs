using DugoutLive.Game;

namespace DugoutLive.Tests.Core;

public sealed class DeploymentTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheFileReplacesOnlyWhatItNames()
    {
        var supplied = new Deployment { LobbyPort = 40123, PlatformCertificate = "local" };
        Assert.Equal(supplied, supplied.WithOverridesFrom(_folder));

        Write("""{ "lobbyHost": "example.org", /* a public service */ "platformCertificate": null, }""");

        Assert.Equal(
            supplied with { LobbyHost = "example.org", PlatformCertificate = null },
            supplied.WithOverridesFrom(_folder));
    }

    [Theory]
    [InlineData("lobbyHost = example.org")]
    [InlineData("[]")]
    [InlineData("""{ "lobbyHots": "example.org" }""")]
    [InlineData("""{ "lobbyPort": "many" }""")]
    [InlineData("""{ "lobbyHost": null }""")]
    public void AFileThatIsNotUnderstoodIsReportedByName(string text)
    {
        Write(text);

        var error = Assert.Throws<InvalidDataException>(() => new Deployment().WithOverridesFrom(_folder));
        Assert.Contains(Deployment.FileName, error.Message);
    }

    private void Write(string text) => File.WriteAllText(Path.Combine(_folder, Deployment.FileName), text);
}
