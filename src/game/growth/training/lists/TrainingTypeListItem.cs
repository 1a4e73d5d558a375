/*
 * Shows one kind of training as a card with a thumbnail, two texts and the icons of what it
 * raises. create stores the kind and the callback before init_ui, which picks the content by kind
 * and connects the button. From then on each change of the button's look reaches FollowButton,
 * which repaints the card as long as the row is visible.
 */
using Jex;
using ZKTable;
using static GlobalDefine;
using static ZKUI.ZKLobby.Training;

namespace ZKUI.ZKLobby;

/// <summary>A kind of training, with the icons of what it raises. It turns pink under the finger.</summary>
public sealed class TrainingTypeListItem : GrowthRow
{
    private const float GainSize = 58;

    private readonly Label _label_subject = Heading().TypeSize(36).Left(), _label_comment = Note().TypeSize(21).Left();
    private readonly Sprite _sprite_thumbnail = Image().High(184);
    private readonly Table _gains = Row(8).High(GainSize + 4);
    private readonly TypeCard _card;
    private ListItemType _item_type;
    private Action<ListItemType>? _callback_onClick;
    /// <summary>
    /// Follows the visibility, so that a hidden row is not repainted when its button changes.
    /// </summary>
    private bool _check_btn;

    public TrainingTypeListItem() => _item_frame.Holding(
        _card = new TypeCard(180, _sprite_thumbnail, _label_subject, _label_comment, _gains) { PictureWidth = 208 });

    /// <summary>
    /// Valid only after create has set _item_type; it selects both the thumbnail and the resting
    /// colour.
    /// </summary>
    private bool IsSkill => _item_type == ListItemType.Pitching_skill;

    public static TrainingTypeListItem create(
        int list_num, int selected_vtuber_id, ListItemType item_type, ScrollView horizontal_scrollView,
        ScrollView vertical_scrollView, Node parent, Action<ListItemType>? callback)
    {
        var row = Create<TrainingTypeListItem>(JexGlobal.PREFAB_LISTITEM_TRAINING_TYPE, $"{list_num}_{item_type}",
            selected_vtuber_id, horizontal_scrollView, vertical_scrollView, parent);
        (row._item_type, row._callback_onClick) = (item_type, callback);
        // Count or anything above it gives a bare row, with no texts and no tap handler.
        if (item_type < ListItemType.Count)
            row.init_ui();
        return row;
    }

    public override void set_visible(bool visible)
    {
        base.set_visible(visible);
        // Set before FollowButton, which reads it. On showing, the card gets the colour for the
        // button's present look, even if that changed while the row was hidden.
        _check_btn = visible;
        FollowButton(_card.Button.Look);
    }

    public void onBtnClick()
    {
        PlayEffect(EffectSoundClip.Btn_1);
        _callback_onClick?.Invoke(_item_type);
    }

    private void init_ui()
    {
        // An event and not a routine, which would end with the first hiding of the panel.
        _card.Button.OnTap(onBtnClick).LookChanged += FollowButton;
        // Gives the card its first colour, as LookChanged reports only later changes.
        set_visible(true);

        // The picture's name ends in 1 for the pitching skill and in 0 for the stats.
        _sprite_thumbnail.ShowThumbnail(
            _selected_vtuber_id, JexGlobal.ZK_LOBBY_TRAINING_THUMBNAIL_SPRITE_PREFIX + (IsSkill ? 1 : 0));
        switch (_item_type)
        {
            case ListItemType.Training_status_type:
                Describe(ZKTextId.VTUBER_STATUS_TRAINING, ZKTextId.TRAINING_COMMENT,
                    Drill.All.Select(drill => Icon(GrowthItems.StatIcon(drill.Stat), GainSize)));
                break;
            case ListItemType.Pitching_skill:
                // The pitches come from the top level's skill info, so the icons show what can be
                // reached and not what she has learned.
                Describe(ZKTextId.PITCHING_SKILL_TRAINING, ZKTextId.PITCHING_SKILL_TRAINING_COMMENT,
                    ZKTableUtil.get_usable_pitch_list(Items.get_top_level_pitching_skill_info())
                        .Select(pitch => Icon(GainSize).ShowPitch(pitch)));
                break;
        }
    }

    private void Describe(int subject, int comment, IEnumerable<Sprite> gains)
    {
        (_label_subject.Text, _label_comment.Text) = (GameText(subject), GameText(comment));
        _gains.Holding(gains);
    }

    private void FollowButton(ButtonLook look)
    {
        // A resting card is blue for the pitching skill and gold for the stats; any other look but
        // Disabled makes it pink. Disabled leaves the last colour in place.
        if (_check_btn && look != ButtonLook.Disabled)
            _card.Paint(look != ButtonLook.Normal ? Tone.Pink : IsSkill ? Tone.Blue : Tone.Gold);
    }
}
