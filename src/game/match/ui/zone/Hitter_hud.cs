namespace ZKIngame.Ui;

/// <summary>The strike zone as the batter sees it.</summary>
public sealed class Hitter_hud(Func<Camera?> view) : PlateHud(view, showsReach: false);
