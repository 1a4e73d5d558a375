using ZKGame;
using static GlobalDefine;

namespace ZKUI;

/// <summary>
/// The imaginary viewers of a scene. They talk about the latest situation, batch after batch, until they are told of
/// another one or of None.
/// </summary>
public sealed partial class ChattingManager : SingleInstance<ChattingManager>
{
    private readonly ChattingView _chatting_view;
    private readonly Button _btn_chat_toggle;
    private readonly Widget _btn_chat_disable;
    private bool _visible;

    /// <param name="column">The room for the lines, in the lower left of whatever box the layout gives this.</param>
    /// <param name="toggle">The corner of that box for the button.</param>
    public ChattingManager(Vector2 column, Anchor toggle) => AttachTo(Stack(
        _chatting_view = new ChattingView().Sized(column.X, column.Y).At(Anchor.BottomLeft),
        _btn_chat_toggle = SquareButton(Tone.Blue, Icons.Chat).Rimmed().At(toggle).Named("chat_toggle").Holding(
            _btn_chat_disable = Icon(Sign.Close, 32).Pad(5).At(Anchor.BottomRight, -8, -6).Named("chat_off")
                .On(new Rounded(Tone.Orange.Face) { Border = Colour.White }))));

    protected override bool ReplacesEarlier => true;

    /// <summary>Whether the screen has room for the chat. The player's own switch has the last word.</summary>
    public void set_visible_view(bool visible)
    {
        _btn_chat_toggle.IsShown = visible;
        ShowColumn(visible && _visible);
    }

    public void on_chat_toggle()
    {
        ShowColumn(_visible = !_visible);
        var config = ZKUserInfoManager.instance.get_config_info();
        config.ai_chatting_on = _visible;
        ZKUserInfoManager.instance.save_config_info(config);
        PlayEffect(EffectSoundClip.Btn_6);
    }

    // Not on the first frame, by when the scene's own first frame may already have asked for something else.
    protected override void OnRegistered()
    {
        _visible = ZKUserInfoManager.instance.get_config_info().ai_chatting_on;
        set_visible_view(true);
        _btn_chat_toggle.Clicked += on_chat_toggle;
    }

    private void ShowColumn(bool visible)
    {
        _chatting_view.set_visible(visible);
        _btn_chat_disable.IsShown = !visible;
    }
}
