namespace ZKUI.ZKLobby;

/// <summary>A bat's pieces against those that its next level needs. It turns green when there are enough.</summary>
internal sealed class PieceGauge : Component
{
    private readonly ProgressBar _progress_gauge_bar;
    private readonly Label _label_gauge_count = Caption(size: 22).Named("pieces");
    private readonly Sprite _sprite_max_piece;

    public PieceGauge() => AttachTo(_progress_gauge_bar = Gauge(Tone.Blue, 36).Holding(
        _label_gauge_count,
        _sprite_max_piece = EdgedIcon(Icons.ArrowUp, 50).At(Anchor.Left, -10, 3).Named("enough")
            .Idling(node => node.Bobbing(4, 0.8f))));

    public bool IsFull => _sprite_max_piece.IsShown;

    /// <param name="need">0 or less at the top level.</param>
    public void set_have_count(int have, int need)
    {
        var isTop = need <= 0;
        _sprite_max_piece.IsShown = !isTop && have >= need;
        var tone = isTop ? Tone.Gold : IsFull ? Tone.Green : Tone.Blue;
        (_progress_gauge_bar.Fill, _progress_gauge_bar.Value) = (new GaugeFill(tone), isTop ? 1 : (float)have / need);
        _label_gauge_count.Outlined(isTop || IsFull ? tone.Dark : Palette.Ink).Text =
            isTop ? GameText(ZKTextId.MAX) : $"{have} / {need}";
    }
}
