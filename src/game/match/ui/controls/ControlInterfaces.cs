namespace ZKIngame.Ui;

/// <summary>Hears what the local pitcher does. Positions run from -1 to 1 on both axes.</summary>
public interface PitcherPitchingControlInterface
{
    void onSelectPitch(int pitch_id);

    void onTargetPos(Vector2 blend_pos);

    /// <summary>An accuracy of 0 is a perfect release, and 1 the worst.</summary>
    void onThrow(float accuracy, bool isStrike, Vector2 hud_pos, float y_axis_pos, Vector2 blend_pos);
}

/// <summary>Hears what the local batter does.</summary>
public interface HitterBattingControlInterface
{
    /// <summary>True when the button should take no further tap.</summary>
    bool onBatting();
}
