using DugoutLive.Engine.Audio;
using Jex;
using ZKIngame.IngameInfo;
using static GlobalDefine;

namespace ZKGame;

public sealed partial class ModelManager
{
    private VTuberSoundClipObject? Voices => ResourceManager.instance.get_vtuber_sound_clip(_character_Info.id);

    /// <summary>Replaces her bat, hidden, unless it is the one she has. An id without a row leaves her none.</summary>
    public void equipBat(int bat_id)
    {
        if (bat_id == _equip_bat_id)
            return;

        var bat = ResourceManager.instance.get_zktable_for_character(_character_Info.id)?.get_bat_info(bat_id);
        _character?.equipBat(bat?.Prefab_Path, isUiLayer: false);
        _equip_bat_id = bat_id;
    }

    public void equipBall() =>
        _character?.equipBall(JexGlobal.PREFAB_OBJECT_NORMALBALL, _handedness == Handedness.Right);

    public void set_bat_active(bool active) => _character?.setActiveBat(active);

    public void set_ball_active(bool active) => _character?.setActiveBall(active);

    /// <summary>Hides her body and its shadow. Her motions go on, and what she holds stays as it is.</summary>
    public void setHide(bool hide)
    {
        foreach (var skin in _model?.FindAll<SkinnedMeshRenderer>() ?? [])
            skin.IsEnabled = !hide;
    }

    /// <param name="degrees">About x, y and z.</param>
    public void setRotation(Vector3 degrees)
    {
        _degrees = degrees;
        _model?.WorldRotation = Turn.Degrees(degrees);
    }

    public Vector3 getRotation() => _degrees;

    public void setActive(bool active) => _model?.IsActive = active;

    public bool getActive() => _model is { IsActive: true };

    public Handedness getHandness() => _handedness;

    public PlayCharacterInfo get_character_info() => _character_Info;

    private AudioClip? Voice(VTuberSoundClip kind) => Voices?.get_audio_clip(kind);

    private void Say(VTuberSoundClip kind) => SoundManager.instance.play_voice(Voice(kind));

    private void Show(Facial_type face) => _character?.set_facial_type(face);

    private void Relax(ref Action? callback)
    {
        Show(Facial_type.Normal);
        Once(ref callback)?.Invoke();
    }
}
