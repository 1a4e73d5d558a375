namespace ZKIngame.Ui;

/// <summary>A compact player panel: a name, the rounds won, and a lamp for each round.</summary>
public sealed class UserInfoUi : Component
{
    private readonly Label _label_name = Caption(), _label_score = Caption("0", 42);
    private readonly Lamp[] _wins = [Lamp.Bulb(Tone.Gold), Lamp.Bulb(Tone.Gold)];
    private readonly Lamp[] _losses = [Lamp.Bulb(Tone.Grey), Lamp.Bulb(Tone.Grey)];
    private int _score;

    public UserInfoUi() =>
        AttachTo(Bubble([_label_name, .. _losses.Zip(_wins, (loss, win) => Stack(loss, win)), _label_score]));

    public void setName(string name) => _label_name.Text = name;

    public void resetScore()
    {
        foreach (var lamp in _wins.Concat(_losses))
            lamp.IsOn = false;
        setScoreNumber(_score = 0);
    }

    public void setScore(int round, bool isWin)
    {
        (_wins[round].IsOn, _losses[round].IsOn) = (isWin, !isWin);
        if (isWin)
            setScoreNumber(++_score);
    }

    /// <summary>Shows the score that the panel has counted, whatever is passed.</summary>
    public void setScoreNumber(int score) => _label_score.Text = Grouped(_score);
}
