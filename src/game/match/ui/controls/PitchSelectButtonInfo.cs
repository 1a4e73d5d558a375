/*
 * Presents one pitch as a toggle with its icon, name and level. PitcherPitchSelect creates the
 * buttons once and refills them through set_info, which stores the id and callback that later
 * clicks use. The look follows the toggle's switching, while the sound and the callback follow a
 * click.
 */
using Jex;
using static Jex.JexGlobal;
using static ZKTable.ZKTableUtil;

namespace ZKIngame.Ui;

/// <summary>The toggle of one pitch. The chosen one is lit and stands out of the line.</summary>
public sealed class PitchSelectButtonInfo : Component
{
    private const float StepOut = 18;

    private readonly Sprite _icon;
    private readonly Label _label_name;
    private readonly Label _label_level;
    private Action<int>? _callback;

    public PitchSelectButtonInfo()
    {
        var content = Row(6,
                _icon = Icon(50).Pad(3).On(new Rounded(Colour.White)),
                Column(-4, _label_name = Caption(size: 22).Left(), _label_level = Caption(size: 20).Left()).Grow())
            .Pad(8, 0);
        AttachTo(Toggle = Dressed(new Toggle(), new ButtonFace(Tone.Night), content).Rimmed().Sized(216, 66));
        Toggle.Switched += _ => Dress();
        Toggle.Clicked += () =>
        {
            PlayEffect(GlobalDefine.EffectSoundClip.Btn_1);
            // The id and callback are read at the time of the click, so this one handler serves
            // every later set_info.
            _callback?.Invoke(pitch_id);
        };
    }

    public int pitch_id { get; private set; }

    internal Toggle Toggle { get; }

    internal bool IsSpecial => IsSpecialPitch(pitch_id);

    public void set_info(int id, Action<int>? callback)
    {
        (pitch_id, _callback) = (id, callback);
        // A missing character table or pitch leaves the name empty; the level and the icon come
        // from the id alone and are still filled in.
        var pitch = ResourceManager.instance.get_zktable_for_character(get_vtuber_id(id))?.get_pitch_info(id);
        _label_name.Text = pitch is null ? "" : GameText(pitch.Name);
        _label_level.Text = ZK_INGAME_PITCH_BUTTON_LEVEL_PREFIX + get_level_to_id(id);
        _icon.Show(ATLAS_PITCH_ICON, ATLAS_PITCH_ICON_PREFIX + get_unique_id(id));
        set_toggle_enable(false);
        // The tone also depends on whether the new pitch is special, so the button is dressed
        // again even if its toggle was off already.
        Dress();
    }

    public bool get_toggle_value() => Toggle.IsOn;

    public void set_toggle_enable(bool enable) => Toggle.SetSilently(enable);

    protected override void OnDestroy() => _callback = null;

    /// <summary>
    /// Being chosen outranks being special: a special pitch is gold until it is on, then pink and
    /// 18 to the left like the others.
    /// </summary>
    private void Dress() =>
        Toggle.Toned(Toggle.IsOn ? Tone.Pink : IsSpecial ? Tone.Gold : Tone.Night)
            .Shifted(Toggle.IsOn ? -StepOut : 0, 0);
}
