using Jex;
using ZKGame;
using ZKUI;

namespace ZKIngame.Ui;

/// <summary>The loading panel: a screen of its own, which introduces the VTuber who leads the ranking.</summary>
public sealed partial class ZKLoadingUi : Component
{
    private const int FirstPlace = 1;
    private const int FallbackVTuber = 1;
    private const float FadeSeconds = 0.4f;

    private readonly Sprite _vtuber_illust, _vtuber_deco;
    private readonly Label _label_rank, _label_desc;
    private readonly Label _label_gender_subject, _label_name_subject, _label_birth_subject;
    private readonly Label _label_gender, _label_name, _label_birth;

    /// <summary>
    /// For a loading scene that a switch of scenes is taking away: another panel fills the frames until the next scene
    /// stands, which would otherwise be blank.
    /// </summary>
    public static void BridgeSwitch(int waitingFor = LobbyText.Loading)
    {
        if (SceneMgr.Existing is not { IsSwitching: true } scenes)
            return;

        var bridge = new ZKLoadingUi(waitingFor);
        scenes.World.Spawn(bridge.Node, scenes.Node);
        bridge.init();
        bridge.Run(EndWithTheSwitch());

        IEnumerator<Wait> EndWithTheSwitch()
        {
            yield return Wait.Until(() => !scenes.IsSwitching);
            bridge.Node.Destroy();
        }
    }

    /// <summary>Lets the pointer through at once, and hides itself a moment later.</summary>
    public void FadeAway() => this.Blocking(false).Node.FadeTo(0, FadeSeconds, Ease.In).Then(() => this.Hidden());

    public void init()
    {
        var leader = VTuberInfoManager.instance.get_ranking_vtuber_info(FirstPlace).id;
        if (ResourceManager.instance.get_character_info(leader > 0 ? leader : FallbackVTuber) is not { } vtuber)
            return;

        _label_rank.Text = GameText(LobbyText.Featured);
        _label_gender_subject.Text = GameText(ZKTextId.PROFILE_GENDER);
        _label_gender.Text = LobbyText.Gender(vtuber.GENDER_TYPE);
        _label_name_subject.Text = GameText(ZKTextId.PROFILE_NAME);
        _label_name.Text = GameText(vtuber.Name);
        _label_birth_subject.Text = GameText(ZKTextId.PROFILE_BIRTHDAY);
        _label_birth.Text = GameText(vtuber.Birth);
        _label_desc.Text = GameText(vtuber.Desc);
        _vtuber_illust.Show(JexGlobal.ATLAS_CHARACTER_ILLUSTRATION, $"{vtuber.Id}");
        _vtuber_deco.Show(JexGlobal.ATLAS_CHARACTER_LOADING_DECO, $"{vtuber.Id}");
    }
}
