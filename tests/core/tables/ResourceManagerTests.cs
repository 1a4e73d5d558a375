/*
 * Tests the resource manager on a catalog filled by hand, together with the helpers that take item
 * ids apart and word the lock descriptions. The constructor adds the assets and the shared design
 * tables first and then spawns the manager, so whatever it looks up while starting is already
 * there. Loading faults do not reach the caller; they gather in World.Problems, where the tests
 * read them.
 */
using DugoutLive.Art.Motions;
using DugoutLive.Engine.Audio;
using DugoutLive.Game;
using Jex;
using ZKGame;
using ZKTable;
using static GlobalDefine;
using static ZKTable.ZKTableUtil;

namespace DugoutLive.Tests;

public sealed class ResourceManagerTests : EngineTest
{
    private readonly ResourceManager _resources;

    public ResourceManagerTests()
    {
        Catalog.AddMotions().AddCharacters().AddProps();
        Catalog.Add(DesignTables.AssetPath, () => DesignTables.Shared);
        Catalog.Add(JexGlobal.ZKSOUND_EFFECT, () => new EffectSoundClipObject([]));
        _resources = Spawn(new ResourceManager());
    }

    [Fact]
    public void What_is_missing_answers_with_nothing_and_is_recorded_once()
    {
        // The second round repeats the same misses, and the list of problems below must not grow
        // from it.
        for (var i = 0; i < 2; i++)
        {
            Assert.Null(_resources.clonePrefab("Nowhere"));
            Assert.Null(_resources.get_bgm_audio_clip(""));
            Assert.Null(_resources.get_zktable_for_character(9));
            // Ids -1 and 0 give an empty text without a report, while 1999 gives an empty text and
            // is reported as missing.
            Assert.Equal(["", "", ""], new[] { -1, 0, 1999 }.Select(_resources.get_game_text));
        }

        Assert.Equal(["Missing Object 'Nowhere'", "Missing text 1999"], World.Problems.Take().Select(p => p.Message));
    }

    [Fact]
    public void Templates_are_shared_and_survive_their_release()
    {
        Catalog.AddTemplate("Ui/card", () => new Node(""));
        Catalog.Add("Ui/broken", () => throw new InvalidOperationException());
        var template = _resources.clonePrefab("Ui/card");

        // Releasing a template must not discard it: the same instance comes back afterwards, from
        // the single lookup and from a group that never loaded it.
        _resources.removePrefab("Ui/card");
        _resources.removePrefabsGroup("lobby");
        // The asset throws while its group loads; the exception is recorded as a problem and does
        // not stop the test.
        _resources.loadPrefabsGroup("lobby", "Ui/broken");

        Assert.NotNull(template);
        Assert.Same(template, _resources.clonePrefab("Ui/card"));
        Assert.Same(template, _resources.clonePrefabInGroup("match", "Ui/card"));
        Assert.IsType<InvalidOperationException>(Assert.Single(World.Problems.Take()).Exception);
    }

    [Fact]
    public void A_voice_is_drawn_from_the_first_entry_of_its_kind()
    {
        AudioClip[] clips = [new("a", 1, () => []), new("b", 1, () => []), new("c", 1, () => [])];
        // Victory has two entries, the first with clips a and b and the second with c. Only the
        // first may be used, so c must never be heard.
        Catalog.Add("Sound/ZKCharacter/3", () => new VTuberSoundClipObject(
            [new(VTuberSoundClip.Victory, clips[..2]), new(VTuberSoundClip.Victory, clips[2..])]));
        var voices = _resources.get_vtuber_sound_clip(3);
        Assert.NotNull(voices);

        // Clearing the returned list must not empty the voices, so the caller has to receive a
        // list of its own.
        voices.get_audio_clip_list(VTuberSoundClip.Victory).Clear();
        // Forty draws make it practically certain that both clips are heard if the draw is even.
        var heard = Enumerable.Range(0, 40).Select(_ => voices.get_audio_clip(VTuberSoundClip.Victory)?.Name);

        Assert.Equal(["a", "b"], heard.Distinct().Order());
        Assert.Null(voices.get_audio_clip(VTuberSoundClip.Lose));
    }

    [Fact]
    public void Lookups_match_every_key_and_sort_as_their_callers_expect()
    {
        Assert.NotNull(_resources.get_shop_box_control_data(1, 2000));
        // The first key matches and the second does not, so a lookup that ignored the second would
        // return a row here.
        Assert.Null(_resources.get_shop_box_control_data(1, 2));

        var steps = _resources.get_tier_reward_data(Tier_reward_grade.Premium, 1);
        Assert.All(steps, row => Assert.Equal((Tier_reward_grade.Premium, 1), (row.TIER_REWARD_GRADE, row.Tier_Grade)));
        // The list runs from the highest Id down, so the first step of the grade is its last
        // element.
        Assert.True(steps[0].Id > steps[^1].Id);
        Assert.Same(steps[^1], _resources.get_tier_reward_first_data(Tier_reward_grade.Premium, 1));

        var viewers = _resources.get_chatting_username_data_list(3, 2000);
        // Asking for tier 2000 also returns the viewers of tier 1000, but nobody from another
        // character.
        Assert.Equal([(3, 1000), (3, 2000)], viewers.Select(row => (row.Character, row.Tier)).Distinct().Order());
    }

    /// <summary>
    /// An id is character * 1,000,000 + unique * 1,000 + level, so 2003010 gives 2, 3 and 10. For
    /// -1, division rounds toward zero and the remainder keeps its sign, which gives 0, 0 and -1
    /// and still joins back to -1.
    /// </summary>
    [Theory]
    [InlineData(2003010, 2, 3, 10)]
    [InlineData(5901002, 5, 901, 2)]
    [InlineData(-1, 0, 0, -1)]
    public void An_item_id_splits_into_its_parts(int id, int character, int unique, int level)
    {
        Assert.Equal((character, unique, level), (get_vtuber_id(id), get_unique_id(id), get_level_to_id(id)));
        Assert.Equal(id, get_dress_id(character, unique, level));
    }

    /// <summary>
    /// The middle part of the id decides: 5013001 has kind 13 and is ordinary, 5901001 has kind 901
    /// and is special.
    /// </summary>
    [Theory]
    [InlineData(5013001, false)]
    [InlineData(5901001, true)]
    [InlineData(5905003, true)]
    public void The_special_pitches_begin_with_the_first_kind_above_nine_hundred(int pitch, bool isSpecial) =>
        Assert.Equal(isSpecial, IsSpecialPitch(pitch));

    /// <summary>
    /// The hundreds hold the kind and the rest the dress: 805 is kind 8 with dress 5. Reading the
    /// kind back must drop the dress.
    /// </summary>
    [Theory]
    [InlineData(Motion_type.Hitter_appear, 1, 101)]
    [InlineData(Motion_type.Loser, 5, 805)]
    public void A_dress_motion_is_numbered_after_its_kind_and_its_dress(Motion_type type, int dress, int id)
    {
        Assert.Equal(id, MotionId(type, dress));
        Assert.Equal(type, get_motion_type(id));
    }

    [Fact]
    public void Empty_pitch_slots_are_skipped()
    {
        // 0 and -1 both stand for an empty slot. The level of the curve, 2, comes from the last
        // digits of 5003002, and a pitch that is in no slot has level 0.
        var step = new PitchSkillBase { Pitch_1 = 5005001, Pitch_2 = 0, Pitch_3 = 5003002, Pitch_4 = -1 };

        Assert.Equal([5005001, 5003002], get_usable_pitch_list(step));
        Assert.Equal(2, get_pitch_level_of_pitching_skill(step, Pitch_type.Curve));
        Assert.Equal(0, get_pitch_level_of_pitching_skill(step, Pitch_type.Slider));
    }

    [Fact]
    public void The_pieces_that_each_level_needs_add_up_to_the_running_total()
    {
        // Adds the steps from levels 0, 1, 2 and 3, that is ids 2102000 to 2102003. The row of
        // level 3 already holds the total including its own step.
        var needed = Enumerable.Range(0, 4).Sum(level => get_need_bat_count_for_next_level(get_bat_id(2, 102, level)));

        Assert.Equal(_resources.get_zktable_for_character(2)?.get_bat_info(2102003)?.Enhance_Value, needed);
    }

    /// <summary>
    /// The format is a text id, and the last digits of the required id give the level: 2001004
    /// reads as step 4. An item that is not in the tables leaves its name empty between the
    /// brackets but keeps its level, and the case with format 2 gives no text.
    /// </summary>
    [Theory]
    [InlineData(601, Lock_type.PitchingSkill, 2001004, "投球スキルをステップ4にする")]
    [InlineData(602, Lock_type.PitchingSkill, 2001004, "みなとの投球スキルをステップ4にする")]
    [InlineData(603, Lock_type.Training, 2002007, "「ダンスレッスン」をLv.7にする")]
    [InlineData(604, Lock_type.Dress, 2002003, "みなとの「夜番のカーディガン」をLv.3にする")]
    [InlineData(603, Lock_type.Bat, 2999001, "「」をLv.1にする")]
    [InlineData(2, Lock_type.Bat, 2101001, "")]
    public void A_lock_says_what_opens_it(int format, Lock_type type, int required, string text) =>
        Assert.Equal(text, get_lock_description(format, 2, type, required, 0));
}
