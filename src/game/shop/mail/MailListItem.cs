/*
 * Shows one piece of mail with its prize and expiry clock, and passes claims and expiry on to the
 * owner's callbacks. create wires the callbacks and the click once, then update_list copies the
 * mail in and redraws; Mailbox_popup calls update_list again to reuse the row. The handlers read
 * _post_info when they run, so they act on the mail shown at that moment.
 */
using Jex;
using ZKNet.ZKUserData.Character;
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>One piece of mail. Rows are reused, so a redraw sets everything that any mail may show.</summary>
public sealed partial class MailListItem : MissionRow
{
    private readonly Button _btn_enable;
    private readonly Widget _obj_cash, _obj_gold, _obj_bat, _obj_box_tier_name_frame;
    private readonly Sprite _icon_box, _icon_bat, _frame_bat_grade;
    private readonly Label _label_box_tier_name, _label_count, _label_title, _label_desc, _label_expire_time;
    private readonly TimeLeft _expiry = new();
    private PostInfo _post_info = new();
    private Action<PostInfo>? _callback_req_reward, _callback_req_expire;

    public long post_id => _post_info.unique_index;

    public static MailListItem create(
        int list_num, int selected_vtuber_id, PostInfo post_info, ScrollView scrollview, Node parent,
        Action<PostInfo>? callback_req_reward, Action<PostInfo>? callback_req_expire)
    {
        var row = Create<MailListItem>(JexGlobal.ZKPOPUP_MAILBOX_LIST_ITEM, $"{list_num}_{post_info.unique_index}",
            selected_vtuber_id, scrollview, parent);
        (row._callback_req_reward, row._callback_req_expire) = (callback_req_reward, callback_req_expire);
        // Attached here and not in update_list, since a handler added at each redraw would send
        // several claims for one click.
        row._btn_enable.Clicked += row.on_req_reward;
        row.update_list(post_info);
        return row;
    }

    public void update_list(PostInfo post_info)
    {
        // The row keeps its own PostInfo object instead of the caller's.
        _post_info = new PostInfo(post_info);
        update_ui();
    }

    public void on_req_reward()
    {
        PlayEffect(EffectSoundClip.Btn_3);
        _callback_req_reward?.Invoke(_post_info);
    }

    private void update_ui()
    {
        var kind = ResourceManager.instance.get_post_data(_post_info.post_type);
        // A post type without table data still shows, under the general mailbox title and with no
        // description.
        _label_title.Text = GameText(kind?.Title ?? ZKTextId.MAILBOX);
        _label_desc.Text = kind is null ? "" : GameText(kind.Desc);
        set_btn_reward();
        _expiry.Start(this, _label_expire_time, _post_info.expire_time, () => _callback_req_expire?.Invoke(_post_info));
    }

    private void set_btn_reward()
    {
        var post = _post_info;
        var (type, value) = Prize.get_price_type_value(_selected_vtuber_id, post.reward_type, post.reward_value);
        _obj_gold.IsShown = type == Price_type.Gold;
        _obj_cash.IsShown = type == Price_type.Cash;
        _label_count.IsShown = type is Price_type.Gold or Price_type.Cash or Price_type.Bat;
        _label_count.Text = $"x{value}";

        // A box value outside 1 to BoxKinds has no picture to show, so the icon stays hidden and
        // ShowBox isn't called.
        _icon_box.IsShown = type == Price_type.Box && value is > 0 and <= GoodsSprites.BoxKinds;
        if (_icon_box.IsShown)
            Goods.ShowBox(_icon_box, value);

        // post_value1 depends on the prize: a tier for a box, a bat's id for a bat. The type is
        // therefore checked before each lookup.
        var tier = type == Price_type.Box ? ResourceManager.instance.get_tier_info(post.post_value1) : null;
        _obj_box_tier_name_frame.IsShown = tier is not null;
        _label_box_tier_name.Text = tier is null ? "" : GameText(tier.Tier_Name);

        var bat = type == Price_type.Bat ? Goods.Bat(_selected_vtuber_id, post.post_value1) : null;
        _obj_bat.IsShown = bat is not null;
        if (bat is not null)
            Goods.ShowBat(_icon_bat, _frame_bat_grade, bat);
    }
}
