/*
 * Checks how Deployment lays a settings file from a data folder over the values it already has.
 * Each test works in its own temporary folder, which Dispose removes, and Write puts the file
 * there.
 */
using DugoutLive.Game;

namespace DugoutLive.Tests;

public sealed class DeploymentTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    private string DataFolder => _folder.PathOf("");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void The_file_replaces_only_what_it_names()
    {
        var supplied = new Deployment { LobbyPort = 40123, PlatformCertificate = "local" };
        // No file exists yet, so the values come back unchanged.
        Assert.Equal(supplied, supplied.WithOverridesFrom(DataFolder));

        // The comment and the trailing comma must be accepted. An explicit null clears the
        // certificate, while the port, which is not named, stays 40123.
        Write("""{ "lobbyHost": "example.org", /* a public service */ "platformCertificate": null, }""");

        Assert.Equal(
            supplied with { LobbyHost = "example.org", PlatformCertificate = null },
            supplied.WithOverridesFrom(DataFolder));
    }

    /// <summary>
    /// In turn: not JSON, not an object, a misspelt key, a value of the wrong type, and null for a
    /// host that must be set.
    /// </summary>
    [Theory]
    [InlineData("lobbyHost = example.org")]
    [InlineData("[]")]
    [InlineData("""{ "lobbyHots": "example.org" }""")]
    [InlineData("""{ "lobbyPort": "many" }""")]
    [InlineData("""{ "lobbyHost": null }""")]
    public void A_file_that_is_not_understood_is_reported_by_name(string text)
    {
        Write(text);

        var error = Assert.Throws<InvalidDataException>(() => new Deployment().WithOverridesFrom(DataFolder));
        Assert.Contains(Deployment.FileName, error.Message);
    }

    private void Write(string text) => File.WriteAllText(_folder.PathOf(Deployment.FileName), text);
}
