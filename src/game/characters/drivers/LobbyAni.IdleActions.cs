/*
 * Runs the idle life as one endless routine, switched on and off by set_auto_normal_action. Each
 * round draws a card if she is idle, smiles, plays the action with a voice, then lets the smile
 * fade and rests. A round in which she is busy draws nothing but still waits, so the loop looks
 * again after five to eight seconds.
 */
using DugoutLive.Engine.Audio;
using static GlobalDefine;

namespace ZKGame;

// Left alone, a streamer goes through her three small actions like a deck of cards, shuffled anew each time round.
public sealed partial class LobbyAni
{
    private const int SwapsPerCard = 4;
    private const float VoiceDelay = 0.5f;
    private const float SmileSeconds = 3;
    private const float ShortestRest = 2;
    private const float LongestRest = 5;

    private Dictionary<Normal_action, List<AudioClip>> _normal_action_voice = [];
    private bool _auto_normal_action;
    private Routine? _idleActions;

    public enum Normal_action { Action1, Action2, Action3, Count }

    /// <summary>
    /// Copies the map but not its lists, so clips added to a list later can still be picked.
    /// </summary>
    public void set_normal_action_audio_clip(IReadOnlyDictionary<Normal_action, List<AudioClip>> map) =>
        _normal_action_voice = new(map);

    public void set_auto_normal_action(bool auto_ani)
    {
        if (auto_ani == _auto_normal_action)
            return;

        _auto_normal_action = auto_ani;
        // The old routine is stopped first, so two loops never draw and smile at once.
        _idleActions?.Stop();
        _idleActions = auto_ani ? Run(IdleActions()) : null;
    }

    private IEnumerator<Wait> IdleActions()
    {
        var deck = new Queue<Normal_action>();
        yield return Wait.Until(() => _animator is not null);
        while (true)
        {
            if (get_current_action_state() == ActionState.Idle)
            {
                // A new deck is made only when the last is used up, so an action can come twice
                // running only where two decks meet.
                if (deck.Count == 0)
                    deck = ShuffledDeck();
                _character?.set_facial_type(Facial_type.Smile);
                // Hands the action's waits on to this routine, so the smile's three seconds start
                // after them.
                foreach (var wait in play_normal_action(deck.Dequeue()))
                    yield return wait;
            }

            yield return Wait.Seconds(SmileSeconds);
            _character?.set_facial_type(Facial_type.Normal);
            yield return Wait.Seconds(World.Random.Between(ShortestRest, LongestRest));
        }
    }

    private IEnumerable<Wait> play_normal_action(Normal_action action)
    {
        // The number goes in before the trigger that makes the animator act on it. It counts from
        // one: Action1 is 0 and sends 1, Action3 is 2 and sends 3.
        _animator?.SetInt(nameof(AniParameters.state), (int)action + 1);
        Play(AniParameters.action);

        // A change of act clears the trigger, and the loop must not wait for it for ever.
        yield return Wait.Until(() => _animator?.GetBool(nameof(AniParameters.action)) != true);
        // The trigger may have been cleared without the action starting, and then she says
        // nothing.
        if (!IsIn(action.ToString()))
            yield break;

        yield return Wait.Seconds(VoiceDelay);
        Say(get_normal_action_audioclip(action));
    }

    /// <summary>
    /// A missing or empty list gives null, which Say passes over.
    /// </summary>
    private AudioClip? get_normal_action_audioclip(Normal_action action) =>
        _normal_action_voice.GetValueOrDefault(action) is [_, ..] clips ? World.Random.Pick(clips) : null;

    private Queue<Normal_action> ShuffledDeck()
    {
        List<Normal_action> deck = [Normal_action.Action1, Normal_action.Action2, Normal_action.Action3];
        shuffle(deck, deck.Count * SwapsPerCard);
        return new(deck);
    }

    private void shuffle(List<Normal_action> deck, int count)
    {
        // Three cards get 3 × 4 = 12 swaps. Both picks may fall on one card, which leaves the deck
        // as it is.
        for (var i = 0; i < count; i++)
        {
            var (one, other) = (World.Random.Next(deck.Count), World.Random.Next(deck.Count));
            (deck[one], deck[other]) = (deck[other], deck[one]);
        }
    }
}
