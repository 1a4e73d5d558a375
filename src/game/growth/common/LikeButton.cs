/*
 * Shows a like count beside a heart and reports taps through Liked. A tap changes neither the
 * count nor the heart, so whoever listens must call Show once the new numbers are known.
 */
using static GlobalDefine;

namespace ZKUI.ZKLobby;

/// <summary>The count of all players' likes for an item, with a heart that lights up for the player's own.</summary>
public sealed class LikeButton : Component
{
    private readonly Button _btn_like;
    private readonly Label _label_like = Line().TypeSize(24).In(Tone.Pink.Dark).Named("likes");
    /// <summary>
    /// Lies over a faint heart of the same size, so lighting it up moves nothing else.
    /// </summary>
    private readonly Sprite _sprite_enable_like = Icon(Icons.Heart, 40).Named("liked").Hidden();

    public LikeButton() => AttachTo(_btn_like = Pressable(
        Row(4, Stack(Icon(Icons.Heart, 40).Faded(0.28f), _sprite_enable_like), _label_like.Grow())
            .Pad(8, 0, 14, 0).Sized(112, 46).On(new Rounded(Tone.Pink.Pale) { Border = Tone.Pink.Light }))
        .Named("like").OnTap(on_btn_like));

    public event Action? Liked;

    public void Show(int likes, Check_like? ownVote)
    {
        _label_like.Text = $"{likes}";
        // No vote, or any vote other than Like, leaves the heart faint.
        _sprite_enable_like.IsShown = ownVote == Check_like.Like;
    }

    private void on_btn_like()
    {
        PlayEffect(EffectSoundClip.Btn_4);
        // The jump to 1.25 comes before the easing back to 1, so quick taps each start the bounce
        // from the same size.
        _btn_like.Node.Scale = new Vector3(1.25f);
        _btn_like.Node.ScaleTo(1, 0.35f, Ease.OutBack);
        Liked?.Invoke();
    }
}
