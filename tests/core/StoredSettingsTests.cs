/*
 * Checks how the player's settings are loaded at boot, saved, and applied to the sound channels.
 * Each test boots a game on _host, whose settings outlive the game, so a second boot on the same
 * host acts as a restart. The last test covers the fixed byte layout of the same settings instead
 * of the stored JSON.
 */
using DugoutLive.Engine.Audio;
using Jex;
using ZKGame;
using ZKNet.ZKUserData;

namespace DugoutLive.Tests;

public sealed class StoredSettingsTests
{
    /// <summary>
    /// Compared as exact text, so the order of the keys and the form of the numbers count as well.
    /// </summary>
    private const string Defaults = """{"platform_type":0,"platform_id":"","language_type":1,"bgm_vol":0.5,"""
        + "\"effect_vol\":0.5,\"voice_vol\":0.5,\"ai_chatting_on\":true}";

    private readonly HeadlessHost _host = new();

    private static ZKUserInfoManager Owner => ZKUserInfoManager.instance;

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"platform_type":1,"platf""")]
    [InlineData("""{"bgm_vol":"loud"}""")]
    [InlineData("""{"platform_id":null}""")]
    public void Missing_or_damaged_settings_are_replaced_by_the_defaults(string? stored)
    {
        _host.Settings.Write("ZK_Config_info", stored);

        using var game = Booted.Game(host: _host);

        // Nothing is saved by the test: booting alone must replace the damaged text in storage.
        Assert.Equal(Defaults, _host.Settings.Read("ZK_Config_info"));
        Assert.Equal(0.5f, SoundManager.instance.bgm_vol);
    }

    [Fact]
    public void What_was_saved_holds_after_a_restart_and_what_was_not_does_not()
    {
        // The first game must be disposed before the second boots, so the block ends here and not
        // with the method.
        using (Booted.Game(host: _host))
        {
            var settings = Owner.get_config_info();
            settings.platform_type = GlobalDefine.LoginPlatform.Guest;
            settings.platform_id = Owner.create_guest_id();
            (settings.bgm_vol, settings.effect_vol, settings.voice_vol) = (0.1f, 0.2f, 0.3f);
            settings.ai_chatting_on = false;
            Owner.save_config_info(settings);

            settings.bgm_vol = 1;
            // The object was changed after it was saved. The manager must not see that change, so
            // it still answers 0.1.
            Assert.Equal(0.1f, Owner.get_config_info().bgm_vol);
            // This change is never saved, so the voice must be back at 0.3 after the restart.
            Owner.get_config_info().voice_vol = 1;
        }

        using var restarted = Booted.Game(host: _host);

        var kept = Owner.get_config_info();
        Assert.Equal((GlobalDefine.LoginPlatform.Guest, _host.DeviceId), (kept.platform_type, kept.platform_id));
        Assert.False(kept.ai_chatting_on);
        // Three settings feed four channels: effect_vol sets both the normal and the high-priority
        // effects. The order of the channels is compared too.
        Assert.Equal(
            [("voice", 0.3f), ("bgm", 0.1f), ("effect", 0.2f), ("high_priority_effect", 0.2f)],
            SoundManager.instance.Node.FindAll<AudioChannel>().Select(channel => (channel.Node.Name, channel.Volume)));
    }

    // A key that the stored text lacks keeps its default, and the chat can be turned on again once it was off.
    [Theory]
    [InlineData("""{"bgm_vol":0.25,"ai_chatting_on":false}""", false)]
    [InlineData("""{"bgm_vol":0.25}""", true)]
    public void Stored_settings_are_read_key_by_key_and_a_change_is_stored_whole(string stored, bool chatting)
    {
        _host.Settings.Write("ZK_Config_info", stored);
        using var game = Booted.Game(host: _host);

        var settings = Owner.get_config_info();
        // Both stored texts lack platform_id and language_type, which therefore keep their
        // defaults.
        Assert.Equal((0.25f, chatting, "", GlobalDefine.Language_type.Jp),
            (settings.bgm_vol, settings.ai_chatting_on, settings.platform_id, settings.language_type));

        settings.ai_chatting_on = !chatting;
        Owner.save_config_info(settings);
        // In the second case the key was absent from the stored text, so this also shows that
        // saving writes keys that were not there before.
        Assert.Contains($"\"ai_chatting_on\":{(!chatting ? "true" : "false")}", _host.Settings.Read("ZK_Config_info"));
    }

    [Fact]
    public void In_the_fixed_layout_only_a_flag_of_one_turns_the_chat_on()
    {
        var wire = new _ConfigInfo(new ConfigInfo { platform_id = "guest" });
        var bytes = wire.ToBytes();
        // The layout is 117 bytes long, and the chat flag is its last byte, 1 for on.
        Assert.Equal((117, 1), (bytes.Length, bytes[^1]));

        // The first 116 bytes stay and the flag becomes 2. Reading still succeeds, but a flag
        // other than 1 counts as off.
        Assert.True(wire.TryRead([.. bytes[..^1], 2]));

        var read = new ConfigInfo(wire);
        Assert.Equal(("guest", false), (read.platform_id, read.ai_chatting_on));
    }
}
