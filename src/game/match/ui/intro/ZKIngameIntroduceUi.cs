/*
 * Fills the introduction panel from a player's data and fades it in or out. set_ui writes the
 * texts, sprites and four record rows, each through Fill, which finds a row's labels by its Record
 * value. show_ui runs the fade and keeps the routine, so that a later call can stop it. The two
 * are independent, but set_ui should come first, or the panel appears without its data.
 */
using ZKGame;
using ZKIngame.IngameInfo;
using ZKTable;
using static GlobalDefine;
using static Jex.JexGlobal;
using static ZKUI.ZKTextId;

namespace ZKIngame.Ui;

/// <summary>Presents a player before a round: her role, who she is, and four numbers from her record.</summary>
public sealed partial class ZKIngameIntroduceUi : Component
{
    public const string SPRITE_NAME_ATTACKER = "hitter_frame";
    public const string SPRITE_NAME_DEFENDER = "pitcher_frame";

    /// <summary>
    /// The clips come from static methods because a field initializer can't call instance ones. The
    /// fade is ready before the constructor's body, which needs its Animator.
    /// </summary>
    private readonly PanelFade _fade = new("fade_in", Away(), Entrance());
    private readonly Label _label_title, _label_name, _label_subscriber;
    private readonly Sprite _icon_role, _icon_character, _icon_character_frame, _icon_tier;
    /// <summary>
    /// Parallel lists: the same index, a Record value, gives a row's caption and its number.
    /// </summary>
    private readonly List<Label> _record_subjects = [], _record_values = [];
    private Routine? _fading;

    /// <summary>The rows of the record, as the attacker has them.</summary>
    public enum Record
    {
        Top_like,
        Homerun,
        First_hit,
        Odds,
    }

    /// <summary>
    /// Pass the role that the constructor got; the word, colours and icons were fixed there and
    /// don't change here.
    /// </summary>
    public void set_ui(IngameUserType role, PlayUserInfo player)
    {
        var (character, record) = (player.character_info, player.character_info.record);
        var attacks = role == IngameUserType.Attacker;
        var tier = ZKTableUtil.get_unique_id(ZKUserInfoManager.instance.get_character_match_tier(character.subscriber));
        _label_title.Text = GameText(attacks ? ATTACK : DEFENCE);
        _label_name.Text = player.name;
        _label_subscriber.Text = Grouped(character.subscriber);
        _icon_tier.Show(ATLAS_COMMON, ZK_CHARACTER_TOPBAR_TIER_SPRITE_PREFIX + tier);
        _icon_character.Show(ATLAS_CHARACTER_ICON, $"{character.id}");
        _icon_character_frame.Show(ATLAS_COMMON, ATLAS_VTUBER_ICON_FRAME_PREFIX + character.id);
        _icon_role.Show(ATLAS_INGAME_UI, attacks ? SPRITE_NAME_ATTACKER : SPRITE_NAME_DEFENDER);

        Fill(Record.Top_like, INGAME_INTRODUCE_RECORD_TOP_LIKE, Grouped(record.top_likes));
        if (attacks)
        {
            Fill(Record.Homerun, INGAME_INTRODUCE_RECORD_HOMERUN, Grouped(record.homerun));
            Fill(Record.First_hit, INGAME_INTRODUCE_RECORD_FIRST_HIT, Grouped(record.first_hit));
        }
        else
        {
            // A defender reuses the attacker's rows, so the Homerun row holds perfects and the
            // First_hit row first strikes.
            Fill(Record.Homerun, INGAME_INTRODUCE_RECORD_PERFECT, Grouped(record.perfect));
            Fill(Record.First_hit, INGAME_INTRODUCE_RECORD_FIRST_STRIKE, Grouped(record.first_strike));
        }

        var wins = attacks ? record.attack_win : record.defense_win;
        // Whole percent, rounded down: 2 wins in 3 matches gives 66. No matches gives 0 instead of
        // a division by zero, and 100L makes the product a long, so it can't overflow an int.
        Fill(Record.Odds, INGAME_INTRODUCE_RECORD_ODDS, $"{(record.match == 0 ? 0 : wins * 100L / record.match)}");
    }

    public void show_ui(bool show)
    {
        // Without this, a show and a hide called close together would both drive the panel.
        _fading?.Stop();
        _fading = Run(show ? _fade.Show(null) : _fade.Hide(null));
    }

    private void Fill(Record row, int subject, string value) =>
        (_record_subjects[(int)row].Text, _record_values[(int)row].Text) = (GameText(subject), value);
}
