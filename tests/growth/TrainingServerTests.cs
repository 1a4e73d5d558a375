/*
 * Checks the server's rules for trainings and pitching skill step-ups by sending requests through
 * a PacketClient and reading the saved record afterwards. Each test has its own sandbox and one
 * guest, whose record is prepared with Edit and whose waiting is replaced by MoveClock.
 * AssertRefused carries the two theories of refused requests.
 */
using DugoutLive.Server;
using ZKNet;
using ZKNet.Package;
using ZKNet.ZKUserData;
using static GlobalDefine;
using static GlobalDefine.Status_type;
using static ZKNet.Request_Error;

namespace DugoutLive.Tests;

public sealed class TrainingServerTests : IDisposable
{
    /// <summary>
    /// Must cover all that one test buys, such as a step-up, which 199 gold cannot pay, followed by
    /// a training.
    /// </summary>
    private const int Purse = 1000;

    private readonly Sandbox _sandbox = new();
    private readonly PacketClient _client;

    public TrainingServerTests()
    {
        _client = _sandbox.Join();
        _sandbox.Edit(_client.GuestKey, account => account.Record.gold = Purse);
    }

    private UserInfo Saved => _sandbox.Saved(_client.GuestKey).Record;

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void One_training_runs_at_a_time_and_is_completed_once_with_a_second_of_grace()
    {
        var complete = new Training_Complete_Req(1, Batting_power);
        Assert.Equal(Satisfy_have_not_the_condition, _client.Try(complete));
        _client.Succeed(new Training_Req(1, Batting_power));

        _sandbox.MoveClock(TimeSpan.FromSeconds(8));
        PackageHeader[] meanwhile =
        [
            complete, new Training_Req(1, Batting_power), new Training_Req(1, Pitching_power),
            new PitchingSkill_StepUp_Req(1),
        ];
        // A running training blocks the same stat, another stat and the step-up alike, and its own
        // completion while it is too early.
        Assert.All(meanwhile, request => Assert.Equal(Is_playing_training, _client.Try(request)));

        // Nine seconds have now passed of the ten that level 2 takes, so the completion succeeds
        // within its second of grace.
        _sandbox.MoveClock(TimeSpan.FromSeconds(1));
        _client.Succeed(complete);
        Assert.Equal(Satisfy_have_not_the_condition, _client.Try(complete));

        // 1000 - 30 = 970: the price was taken once, and neither the refusals nor the completion
        // cost anything. Read before the last start, which has a price too.
        Assert.Equal(Purse - 30, Saved.gold);
        Assert.Equal([2, 1, 1, 1], Saved.characters[0].training.Select(training => (int)training.level));
        _client.Succeed(new Training_Req(1, Pitching_power));
    }

    /// <summary>
    /// Each row breaks one rule: 29 gold is one short of the price, and the other rows have plenty,
    /// so that gold cannot be the reason. The level is set on batting power, even in the Charm row.
    /// </summary>
    [Theory]
    [InlineData(Batting_power, 1, 29, Not_enough_gold)]
    [InlineData(Batting_power, 4, 99_999, Satisfy_have_not_the_condition)]
    [InlineData(Batting_power, 10, 99_999, Invalid_level)]
    [InlineData(Charm, 1, 99_999, Not_exist)]
    public void A_refused_start_changes_nothing(Status_type stat, short level, int gold, Request_Error error) =>
        AssertRefused(new Training_Req(1, stat), error, gold, character => character.training[0].level = level);

    [Theory]
    [InlineData(1, 199, Not_enough_gold)]
    [InlineData(2, 99_999, Satisfy_have_not_the_condition)]
    [InlineData(10, 99_999, Invalid_level)]
    public void A_refused_step_up_changes_nothing(short step, int gold, Request_Error error) =>
        AssertRefused(new PitchingSkill_StepUp_Req(1), error, gold, character => character.pitching_skill.level = step);

    [Fact]
    public void What_was_raised_counts_in_the_next_match_and_for_missions()
    {
        var deeds = new List<Mission_type>();
        _sandbox.Server.Events.On<Progressed>(progress => deeds.Add(progress.Deed));
        var before = ZKGame.MatchEntryRules.Build(ZKTable.DesignTables.Shared, Saved, 1, [], []).character_info;

        // The step-up has to come before the training starts, since a running training would
        // refuse it.
        _client.Succeed(new PitchingSkill_StepUp_Req(1));
        _client.Succeed(new Training_Req(1, Pitching_control));
        _sandbox.MoveClock(TimeSpan.FromMinutes(1));
        _client.Succeed(new Training_Complete_Req(1, Pitching_control));
        Assert.Equal([Mission_type.Pitch_stepup, Mission_type.Training_complete], deeds);

        var player = new BareMatchPlayer(_sandbox, _client);
        Assert.Equal(Request_Error.None, player.AskForMatch());
        player.Until(() => player.Invitation is not null);
        Assert.Equal(Request_Error.None, player.Enter());
        player.Until(() => player.Match.round_play_list.Count > 0);

        var entry = player.Own.character_info;
        Assert.Equal(before.pitching_skill_id + 1, entry.pitching_skill_id);
        Assert.True(entry.pitching_control > before.pitching_control);
        // Power was not trained, so it must match the entry built beforehand; only control may
        // rise.
        Assert.Equal(before.pitching_power, entry.pitching_power);
    }

    private void AssertRefused(PackageHeader request, Request_Error error, int gold, Action<CharacterInfo> prepare)
    {
        _sandbox.Edit(_client.GuestKey, account =>
        {
            account.Record.gold = gold;
            prepare(account.Record.characters[0]);
        });
        // Taken after the edit, so that it holds the prepared level and the comparison shows only
        // what the request did.
        var before = Saved.characters[0];

        Assert.Equal(error, _client.Try(request));

        Assert.Equal(gold, Saved.gold);
        Assert.Equivalent((before.training, before.pitching_skill).ToTuple(),
            (Saved.characters[0].training, Saved.characters[0].pitching_skill).ToTuple(), strict: true);
    }
}
