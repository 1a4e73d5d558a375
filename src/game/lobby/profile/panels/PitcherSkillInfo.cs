/*
 * Shows a streamer's throwing style above two rows of pitch cards, one for her present level and
 * one for the top level. Fill runs set_ui once the base class knows her id. It writes the style,
 * finds the skill row for each level and hands every slot a pitch id, with -1 where the skill has
 * no pitch left to give.
 */
using Jex;
using ZKGame;
using ZKTable;
using static GlobalDefine;

namespace ZKUI.Profile;

/// <summary>How she throws, the pitches that she has now, and those that she can come to have.</summary>
public sealed class PitcherSkillInfo : ProfilePanel
{
    /// <summary>
    /// Both rows are built and filled to this length, so a fifth usable pitch in a skill would not
    /// be drawn.
    /// </summary>
    private const int Slots = 4;

    private readonly Label _label_pitching_style_subject, _label_pitching_style;
    private readonly PitchSlot[] _top_level = NewSlots(showsLevel: false), _current_level = NewSlots(showsLevel: true);

    public PitcherSkillInfo() : base(JexGlobal.SCENE_NAME_PROFILE_PITCHERSKILL) => Frame(Column(12,
        Row(10,
            Icon(Icons.Ball, 48),
            _label_pitching_style_subject = Note().TypeSize(22),
            _label_pitching_style = Heading().TypeSize(28).Right().Grow())
            .Pad(14, 0, 24, CardFace.Lip).Grow().On(new CardFace()),
        Repertoire(Tone.Blue, ProfileText.PitchesNow, _current_level).Named("now"),
        Repertoire(Tone.Violet, ProfileText.PitchesAtTheTop, _top_level).Named("top")));

    public void set_ui()
    {
        _label_pitching_style_subject.Text = GameText(ZKTextId.PROFILE_PITCHER_STYLE);
        _label_pitching_style.Text = get_pitching_skill_title_text(Character.HANDEDNESS, Character.PITCHING_STYLE);
        // The style is already written by now. Without tables for her, the cards stay as they were
        // built.
        if (ResourceManager.instance.get_zktable_for_character(_selected_vtuber_id) is not { } tables)
            return;

        // The player's record gives the level, her id and that level give the skill id, and that
        // id picks the row holding her current pitches.
        var level = ZKUserInfoManager.instance.get_user_character_pitching_skill_info(_selected_vtuber_id).level;
        var current = tables.get_pitching_skill_info(ZKTableUtil.get_pitching_skill_id(_selected_vtuber_id, level));
        for (var slot = 0; slot < Slots; slot++)
        {
            set_top_level_pitch_info(tables, slot, PitchIn(tables.get_top_level_pitching_skill_info(), slot));
            set_current_level_pitch_info(tables, slot, PitchIn(current, slot));
        }
    }

    /// <summary>
    /// A right-handed overhand pitcher gets the two texts joined as "right - over". A value outside
    /// the cases gives an empty half, but the dash stays.
    /// </summary>
    public string get_pitching_skill_title_text(Handedness hand, Pitching_style style) =>
        $"{get_title_prefix_with_handedness(hand)} - {get_title_suffix_with_Pitching_style(style)}";

    public string get_title_prefix_with_handedness(Handedness hand) => hand switch
    {
        Handedness.Right => GameText(ZKTextId.RIGHT_HAND_PITCHER),
        Handedness.Left => GameText(ZKTextId.LEFT_HAND_PITCHER),
        _ => "",
    };

    public string get_title_suffix_with_Pitching_style(Pitching_style style) => style switch
    {
        Pitching_style.Overhand => GameText(ZKTextId.OVER_HAND_THROW),
        Pitching_style.Underhand => GameText(ZKTextId.UNDER_HAND_THROW),
        _ => "",
    };

    public void set_top_level_pitch_info(ZKTableForCharacterInterface tables, int slot, int pitch_id) =>
        _top_level[slot].Show(tables.get_pitch_info(pitch_id));

    public void set_current_level_pitch_info(ZKTableForCharacterInterface tables, int slot, int pitch_id) =>
        _current_level[slot].Show(tables.get_pitch_info(pitch_id));

    protected override void Fill() => set_ui();

    /// <summary>
    /// With three usable pitches, slots 0 to 2 get their ids, while slot 3 skips past the end and
    /// gets -1. A missing skill gives -1 for every slot. The card is emptied when get_pitch_info
    /// returns null for the id.
    /// </summary>
    private static int PitchIn(PitchSkillBase? skill, int slot) =>
        skill is null ? -1 : ZKTableUtil.get_usable_pitch_list(skill).Skip(slot).FirstOrDefault(-1);

    /// <summary>
    /// Select calls the constructor once per index, so each slot has a card of its own rather than
    /// sharing one.
    /// </summary>
    private static PitchSlot[] NewSlots(bool showsLevel) =>
        [.. Enumerable.Range(0, Slots).Select(_ => new PitchSlot(showsLevel))];

    private static Table Repertoire(Tone tone, int title, PitchSlot[] slots) => Row(8, [
        Stack(Caption(GameText(title), 22).Outlined(tone.Dark)).Wide(84).Aligned(Align.Stretch)
            .On(new Rounded(tone.Face, 20)),
        .. slots.Select(slot => slot.Grow())]);
}
