/*
 * Prepares a character's special-pitch and win effects as hidden nodes, then shows and hides them
 * on request. The init methods fill one dictionary for pitches and one for events, and a request
 * for a key without an entry shows nothing. For pitches, _play_pitch_type also acts as a lock:
 * once set, further requests are ignored until stop_pitching_effect or a new init puts it back to
 * None. Event effects have no such lock and no delay.
 */
using Jex;
using ZKTable;
using static GlobalDefine;
using static Jex.JexGlobal;

namespace ZKGame;

// Effects wait, switched off, at the model's feet.
public sealed partial class ZKCharacter
{
    private readonly Dictionary<Pitch_type, Node> _pitching_effect = [];
    private readonly Dictionary<Character_event_effect, Node> _event_effect = [];
    private Pitch_type _play_pitch_type;
    private Character_event_effect _play_event_effect_type = Character_event_effect.None;
    private Routine? _pitchingEffectDelay;

    /// <summary>Makes the effects of the special pitches that a step of the pitching skill gives.</summary>
    public override void init_pitching_effect(int vtuber_id, int pitching_skill_id)
    {
        // Comes first, so that a pending delay cannot switch on a node that the next line
        // destroys.
        ForgetPitchingEffect();
        DestroyAll(_pitching_effect);
        var tables = ResourceManager.instance.get_zktable_for_character(vtuber_id);
        if (tables?.get_pitching_skill_info(pitching_skill_id) is not { } skill)
            return;

        var pitches = ZKTableUtil.get_usable_pitch_list(skill).Select(ZKTableUtil.PitchTypeOf);
        // Two usable pitches can map to one type. Without Distinct the second node would replace
        // the first in the dictionary, and DestroyAll could no longer reach the first.
        foreach (var pitch in pitches.Distinct())
        {
            if (PitchEffect.Of(pitch) is { } effect && AttachEffect(effect.Path) is { } node)
                _pitching_effect[pitch] = node;
        }
    }

    /// <summary>Shows a pitch's effect at its moment in the delivery, unless one is already running.</summary>
    public override void play_pitching_effect(Pitch_type pitch_type)
    {
        if (_play_pitch_type != Pitch_type.None || !_pitching_effect.TryGetValue(pitch_type, out var node) ||
            PitchEffect.Of(pitch_type) is not { } effect)
        {
            return;
        }

        // Set before the wait begins, so a second request during the delay is refused too. For
        // Illusion the node and sound come 3 seconds later, and a stop after 1 second cancels
        // both.
        _play_pitch_type = pitch_type;
        _pitchingEffectDelay = Run(ShowAfterDelay(node, effect));
    }

    public override void stop_pitching_effect()
    {
        // With no pitch under way, a stray call ends here and does not cut off sound through
        // stop_effect.
        if (_play_pitch_type == Pitch_type.None)
            return;

        _pitching_effect.GetValueOrDefault(_play_pitch_type)?.IsActive = false;
        SoundManager.instance.stop_effect();
        ForgetPitchingEffect();
    }

    public override void init_event_effect(int vtuber_id)
    {
        DestroyAll(_event_effect);
        if (AttachEffect(PREFAB_CHARACTER_EVENT_EFFECT_WINPOSE) is { } fireworks)
            _event_effect[Character_event_effect.Win_pose] = fireworks;
    }

    public override void play_event_effect(Character_event_effect event_effect)
    {
        // Remembered even if it has no node, as only Win_pose gets one; stop_event_effect looks up
        // this value.
        _play_event_effect_type = event_effect;
        _event_effect.GetValueOrDefault(event_effect)?.IsActive = true;
    }

    public override void stop_event_effect() =>
        _event_effect.GetValueOrDefault(_play_event_effect_type)?.IsActive = false;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        DestroyAll(_pitching_effect);
        DestroyAll(_event_effect);
    }

    private static IEnumerator<Wait> ShowAfterDelay(Node node, PitchEffect effect)
    {
        yield return Wait.Seconds(effect.Delay);
        node.IsActive = true;
        PlayEffect(effect.Sound);
    }

    private static void DestroyAll<TKey>(Dictionary<TKey, Node> effects) where TKey : struct
    {
        foreach (var effect in effects.Values)
            effect.Destroy();
        // Emptied so that later lookups miss instead of finding destroyed nodes.
        effects.Clear();
    }

    // A delay left running would show its effect during some later pitch, with nothing to switch it off.
    private void ForgetPitchingEffect()
    {
        _pitchingEffectDelay?.Stop();
        _play_pitch_type = Pitch_type.None;
    }

    private Node? AttachEffect(string path)
    {
        var effect = Node.Attach(ResourceManager.instance.clonePrefab(path));
        effect?.IsActive = false;
        return effect;
    }

    /// <param name="Delay">The seconds from the request for the pitch.</param>
    private sealed record PitchEffect(string Path, float Delay, EffectSoundClip Sound)
    {
        /// <summary>
        /// Null marks a pitch without an effect, for which init_pitching_effect makes no node.
        /// </summary>
        public static PitchEffect? Of(Pitch_type pitch) => pitch switch
        {
            Pitch_type.Illusion => new(PREFAB_PITCHER_SSKIL_ILLUSION_EFFECT, 3, EffectSoundClip.Special_pitching_1),
            Pitch_type.Blink => new(PREFAB_PITCHER_SSKIL_MAGIC_EFFECT, 0, EffectSoundClip.Special_pitching_2),
            Pitch_type.Twist => new(PREFAB_PITCHER_SSKIL_WIND_EFFECT, 2, EffectSoundClip.Special_pitching_3),
            Pitch_type.Bullet => new(PREFAB_PITCHER_SSKIL_BULLET_EFFECT, 0, EffectSoundClip.None),
            _ => null,
        };
    }
}
