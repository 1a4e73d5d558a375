namespace ZKIngame.Ui;

/// <summary>Owns the loading panel that covers the match scene until the first round begins.</summary>
public sealed class IngameObjSetting : SingleInstance<IngameObjSetting>
{
    private readonly ZKLoadingUi _loading_ui = new();

    public IngameObjSetting() => AttachTo(new Node("blind").With(_loading_ui.Node));

    protected override bool ReplacesEarlier => true;

    public void removeBlind() => _loading_ui.Hidden();

    protected override void OnFirstFrame() => _loading_ui.init();
}
