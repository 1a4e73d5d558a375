using static Jex.JexGlobal;

namespace ZKIngame.Ui;

/// <summary>A gain or a loss, with an arrow that points its way.</summary>
internal sealed class ResultChange : Component
{
    private readonly Sprite _arrow;
    private readonly Label _value;

    public ResultChange(float size) =>
        AttachTo(Row(4, _arrow = Icon(size * 1.1f), _value = Figure("0").TypeSize(size).Right().Grow()));

    public void Show(long amount)
    {
        _arrow.Show(ATLAS_INGAME_UI, amount < 0 ? ZK_INGAME_RESULT_ARROW_DOWN : ZK_INGAME_RESULT_ARROW_UP);
        _arrow.Alpha = amount == 0 ? 0.25f : 1;
        _value.In(amount > 0 ? Tone.Green.Dark : amount < 0 ? Tone.Orange.Dark : Tone.Grey.Dark);
        _value.Text = ResultInfo.Plain(amount);
    }
}

/// <summary>What the VTuber now has of something, and how much of it this match brought.</summary>
internal sealed class ResultTotal : Component
{
    public ResultTotal(Painting icon, Tone tone, int subject, params Widget[] extras) => AttachTo(Row(12, [
            Icon(icon, 72),
            Column(Note(GameText(subject)).In(tone.Dark).Left(), Value.TypeSize(38).Left()).Grow(),
            Added.Pad(12, 0, 18, 0).Sized(176, 52).On(new Rounded(Colour.White)),
            .. extras])
        .Pad(12, 0).High(86).On(new Rounded(tone.Pale, 22)));

    public Label Value { get; } = Figure("0");

    public ResultChange Added { get; } = new(32);
}

/// <summary>One source of a gain. A feat has a star, which lights when it was achieved.</summary>
internal sealed class ResultItem : Component
{
    private readonly ResultChange _change = new(28);
    private readonly Sprite _icon;
    private readonly bool _isFeat;

    /// <param name="icon">None for a feat.</param>
    public ResultItem(int name, Painting? icon = null)
    {
        _isFeat = icon is null;
        AttachTo(Row(6, _icon = Icon(icon ?? Icons.StarEmpty, 42),
                Line(GameText(name)).TypeSize(22).Left().Grow(), _change.Wide(104))
            .Pad(8, 0, 14, 0).High(58).On(new Rounded(Palette.Mist, 16)));
    }

    public void Show(int amount)
    {
        _change.Show(amount);
        if (!_isFeat)
            return;

        _icon.Picture = amount > 0 ? Icons.Star : Icons.StarEmpty;
        this.On(new Rounded(amount > 0 ? Tone.Gold.Pale : Palette.Mist, 16));
    }
}
