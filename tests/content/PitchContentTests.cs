/*
 * Checks each character's pitches, the skill steps that unlock them, and whether their flight
 * times allow a perfect swing. A skill step lists up to four pitch ids, and each id yields a kind
 * through KindOf and a level through Levels. Kinds decide which pitch is special and how long it
 * flies; levels show whether a step moves forward.
 */
using Jex;
using ZKTable;
using static GlobalDefine;
using static ZKTable.ZKTableUtil;

namespace DugoutLive.Tests;

public sealed class PitchContentTests : ContentTest
{
    private const string Repertoires = "tables/growth/Repertoires.csv";
    private const float PerfectSwing = 0.02f;
    private const float BulletShare = 0.6f;

    [Fact]
    public void Each_has_three_ordinary_pitches_and_a_special_and_no_special_goes_unused()
    {
        foreach (var (character, bundle) in Tables.Character.Zip(Bundles))
        {
            var kinds = get_usable_pitch_list(bundle.get_top_level_pitching_skill_info()).Select(KindOf).Distinct();
            // Distinct drops a repeated kind, so a duplicate leaves fewer than four entries and
            // fails the pattern.
            Require(Repertoires, kinds.Select(IsSpecial).ToArray() is [false, false, false, true],
                $"character {character.Id} needs four different pitches, of which only the last is special");
            RequireEach(bundle.Pitches,
                row => row.Prefab.Split('/') is [var hand, not ""] && hand == $"{character.HANDEDNESS}",
                "prefab must be the bare name of a path");
        }

        var thrown = AllRows.OfType<PitchBase>().Select(row => KindOf(row.Id));
        foreach (var unused in Enum.GetValues<Pitch_type>().Where(IsSpecial).Except(thrown))
            Require(Repertoires, false, $"nobody throws {unused}");
    }

    [Fact]
    public void Every_skill_step_is_a_step_forward()
    {
        foreach (var bundle in Bundles)
        {
            var steps = bundle.PitchingSkills;
            RequireEach(steps, step => step.Pitch_1 > 0, "every step needs its first pitch");
            RequireEach(steps, step => get_usable_pitch_list(step).All(id => bundle.get_pitch_info(id) is not null),
                "the step gives a pitch that Pitches.csv lacks");
            // Sorted level changes must start at 0 or more and end at exactly 1. From 2, 1, 0, 0
            // to 2, 1, 1, 0 the changes sort to 0, 0, 0, 1 and pass; an unchanged step or a jump
            // of 2 fails.
            RequireInTurn(
                steps,
                (before, step) => Levels(step).Zip(Levels(before), (now, then) => now - then).Order().ToArray()
                    is [>= 0, .., 1],
                "a step must add a pitch or a level, skip none and take none away");
        }
    }

    [Fact]
    public void Every_pitch_can_be_met_with_a_perfect_swing()
    {
        foreach (var pitch in AllRows.OfType<PitchBase>())
        {
            // A bullet flies for only part of its listed time. At 60 frames a second, 36 frames
            // leave 1/36, or 0.028, after frame 35 and fail, while 36.4 frames leave about 0.011
            // after frame 36 and pass.
            var seconds = pitch.Pitching_Speed * (KindOf(pitch.Id) == Pitch_type.Bullet ? BulletShare : 1);
            var frames = seconds * JexGlobal.GAME_FRAME_RATE;

            // A frame that falls on the mitt itself, give or take rounding, is already too late.
            var lastChance = MathF.Floor(frames - 0.01f);
            Require(pitch, pitch.Pitching_Speed is >= 0.8f and <= 1.6f, "pitching_speed must be 0.8 to 1.6 seconds");
            Require(pitch, 1 - lastChance / frames <= PerfectSwing,
                $"at level {get_level_to_id(pitch.Id)} no frame falls just before the mitt");
        }
    }

    private static Pitch_type KindOf(int pitchId) => (Pitch_type)get_unique_id(pitchId);

    /// <summary>
    /// Relies on declaration order: Illusion and every kind after it are special.
    /// </summary>
    private static bool IsSpecial(Pitch_type kind) => kind >= Pitch_type.Illusion;

    private static IEnumerable<int> Levels(PitchSkillBase step) =>
        new[] { step.Pitch_1, step.Pitch_2, step.Pitch_3, step.Pitch_4 }.Select(get_level_to_id);
}
