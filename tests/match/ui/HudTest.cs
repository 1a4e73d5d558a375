/*
 * Brings a sandboxed game from the lobby to the stage and loads the match interface over it for
 * derived tests to drive. The order matters: the scene switch must finish before the sub scene is
 * added, and Ui is assigned only once the load callback has delivered it. Two players are then
 * seated in the HUD.
 */
using ZKIngame.IngameInfo;
using ZKIngame.Ui;
using ZKTable;

namespace DugoutLive.Tests;

/// <summary>A player who is logged in and sees the match's interface, with no match behind it.</summary>
public abstract class HudTest : IDisposable
{
    protected const int Me = 1, Rival = 2;

    protected HudTest()
    {
        Game = Sandbox.InLobby();
        SceneMgr.instance.nextScene(new ZKIngame.Stage01LoadInfo());
        Game.UntilGone("menu").Until(() => !SceneMgr.instance.IsSwitching);

        ZKIngameUi? loaded = null;
        SceneMgr.instance.addSubScene(new ZKIngameUiLoadInfo(new(ui => loaded = ui)));
        Game.Until(() => loaded is not null);
        Ui = loaded!;

        var skill = DesignTables.Shared.get_zktable_for_character(1)!.get_top_level_pitching_skill_info();
        Pitches = ZKTableUtil.get_usable_pitch_list(skill);
        Hud.set_ui(
            new PlayUserInfo { account_id = Me, character_info = new() { id = 1, pitching_skill_id = skill.Id } },
            new PlayUserInfo { account_id = Rival, character_info = new() { id = 2 } });
    }

    /// <summary>
    /// An initialiser runs before the constructor body, which already needs the sandbox to enter
    /// the lobby.
    /// </summary>
    protected Sandbox Sandbox { get; } = new();

    protected Player Game { get; }

    protected ZKIngameUi Ui { get; }

    protected PlayUi Hud => Ui.play_ui;

    protected List<int> Pitches { get; }

    /// <summary>
    /// xUnit creates an instance per test case and disposes it afterwards, so each case gets its
    /// own sandbox.
    /// </summary>
    public void Dispose()
    {
        Sandbox.Dispose();
        GC.SuppressFinalize(this);
    }
}
