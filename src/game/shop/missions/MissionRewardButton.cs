/*
 * Shows a reward as coins, gems or a box, with a claim button beside or under it. The constructor
 * puts the three pictures in the same place, and set_reward_type shows the one that fits, so one
 * instance can serve a different reward at each refresh. Clicks are not handled here: the owning
 * row subscribes to the button through Face.
 */
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>A reward on its rays, with the button that claims it.</summary>
public sealed class MissionRewardButton : Component
{
    private const float TakenAlpha = 0.45f;

    private readonly Widget _showcase;
    private readonly Sprite _obj_gold, _obj_cash, _icon_box;
    private readonly Label _label_count;

    /// <param name="axis">Whether the button stands beside the reward or under it.</param>
    public MissionRewardButton(Axis axis)
    {
        _showcase = Showcase(Tone.Gold,
            _obj_gold = EdgedIcon(Icons.Coins, 74).At(Anchor.Centre, y: 6),
            _obj_cash = EdgedIcon(Icons.Gems, 74).At(Anchor.Centre, y: 6),
            _icon_box = Icon(86).At(Anchor.Centre),
            _label_count = Caption(size: 24).At(Anchor.Bottom)).High(92);
        AttachTo(axis == Axis.Horizontal
            ? Row(10, _showcase.Wide(100), Face = new ClaimFace(24).Wide(148))
            : Column(6, _showcase, Face = new ClaimFace(22)));
    }

    public enum State
    {
        Normal,
        Enable,
        Disable,
    }

    public ClaimFace Face { get; }

    /// <summary>
    /// For gold and cash, price_value is the amount written under the picture. For a box it is the
    /// id that picks the picture, so the count stays hidden.
    /// </summary>
    public void set_reward_type(State state, Price_type price_type, int price_value, string str_normal)
    {
        Face.Show(state, str_normal);
        _obj_gold.IsShown = price_type == Price_type.Gold;
        _obj_cash.IsShown = price_type == Price_type.Cash;
        _icon_box.IsShown = price_type == Price_type.Box;
        _label_count.IsShown = _obj_gold.IsShown || _obj_cash.IsShown;
        _label_count.Text = $"{price_value}";
        if (price_type == Price_type.Box)
            Goods.ShowBox(_icon_box, price_value);

        // Types other than gold and cash get violet rays, and Disable alone fades the reward, to
        // 0.45.
        var tone = _obj_gold.IsShown ? Tone.Gold : _obj_cash.IsShown ? Tone.Blue : Tone.Violet;
        _showcase.On(new Sunburst(tone)).Faded(state == State.Disable ? TakenAlpha : 1);
    }
}
