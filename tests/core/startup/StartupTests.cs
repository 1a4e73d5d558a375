/*
 * Follows the boot from the logo to the prologue or the title, and the prologue to its end or to a
 * skip. Start writes the stored settings into a fresh host and boots a world on it; the tests then
 * let time pass and ask which scene exists.
 */
using DugoutLive.Engine.Audio;
using DugoutLive.Game;
using Jex;
using ZKGame;

namespace DugoutLive.Tests;

public class StartupTests
{
    private const string PrologueScene = JexGlobal.SCENE_NAME_PROLOGUE;

    /// <summary>
    /// No settings, unreadable settings and an empty platform_id all count as never logged in. A
    /// platform_id with text in it leads to the title.
    /// </summary>
    [Theory]
    [InlineData(null, PrologueScene)]
    [InlineData("not json", PrologueScene)]
    [InlineData("""{"platform_id":""}""", PrologueScene)]
    [InlineData("""{"platform_id":"abc"}""", Title.SceneName)]
    public void After_a_second_the_logo_shows_the_prologue_to_whoever_never_logged_in(string? stored, string next)
    {
        using var player = Start(stored);

        // The logo must still stand after 0.8 seconds, and the next scene must be there at most a
        // second later.
        Assert.True(player.See("logotype").Pass(0.8f).Sees("logotype"));
        player.Until(() => player.World.Scenes.Find(next) is not null, within: 1);
    }

    [Fact]
    public void The_prologue_plays_to_its_music_once_to_its_end_and_leads_to_the_title()
    {
        using var player = Start(null);

        player.See("skip").Pass(0.1f);
        // Clip names are paths, so the part after the last slash is compared. False means that the
        // music does not loop.
        var music = SoundManager.instance.Node.FindAll<AudioChannel>().Where(channel => channel.IsPlaying)
            .Select(channel => (channel.Clip?.Name.Split('/')[^1], channel.Loops));
        Assert.Contains(("prologue_bgm", false), music);
        Assert.True(player.Pass(13).Sees("logotype"));
        player.Until(() => player.World.Scenes.Find(Title.SceneName) is not null, within: 2);
    }

    [Fact]
    public void Skipping_leads_to_the_title_and_a_replay_returns_to_its_caller()
    {
        using var player = Start(null);
        player.Tap("skip").Until(() => player.World.Scenes.Find(Title.SceneName) is not null, within: 2);
        // The first prologue's button must be gone, or the next tap on "skip" could hit it instead
        // of the replay's.
        player.UntilGone("skip");

        var finished = 0;
        SceneMgr.instance.addSubScene(
            new PrologueLoadInfo { data = new PrologueLoadInfo.Param(true, () => finished++) });
        // Fifteen seconds is about as long as the whole prologue. If the skipped replay ran on
        // behind the scenes, it would report its end a second time.
        player.Tap("skip").UntilGone("skip").Pass(15);

        Assert.Equal(1, finished);
    }

    private static Player Start(string? storedSettings)
    {
        var host = new HeadlessHost();
        // Written before the world boots, since the choice of scene depends on it.
        host.Settings.Write(JexGlobal.SAVE_CONFIG_INFO_KEY, storedSettings);
        // The title is an empty node here, so reaching it starts no login.
        var catalog = new AssetCatalog(GameAssets.Catalog)
            .AddScene(Title.SceneName, () => new Node());
        return new Player(new World(catalog, host).Boot());
    }
}
