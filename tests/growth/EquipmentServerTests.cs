/*
 * Tests how the server answers dress, bat, training and pitch requests, sent as packets by a
 * client without any screen. Each test joins its clients to the sandbox, sets up the account with
 * Edit where it needs a special state, sends requests, and reads back what the server holds.
 * Succeed sends what must go through, while Try returns the error for comparison.
 */
using System.Text.Json;
using DugoutLive.Server;
using ZKNet;
using ZKNet.Package;
using static GlobalDefine;
using static ZKNet.Request_Error;

namespace DugoutLive.Tests;

public sealed class EquipmentServerTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so each starts with its own sandbox
    /// and Dispose ends it.
    /// </summary>
    private readonly Sandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void Each_refusal_has_its_error_and_changes_nothing()
    {
        var client = _sandbox.Join();
        // With no gold at all, dress 1 and bat 102 still answer with the unmet condition and only
        // dress 2 with the missing gold, so a condition has to be checked before the price.
        _sandbox.Edit(client.GuestKey, account =>
        {
            var streamer = account.Record.characters[0];
            (account.Record.gold, streamer.dress[0].level) = (0, 2);
            streamer.dress.Add(new() { id = 3, active = true, level = 5 });
            // Bat 201 is listed without being active and 202 is not added: equipping 201 gives
            // Does_not_have, but upgrading it gives the unmet condition, and only 202 gives
            // Does_not_have there.
            streamer.bat.AddRange(
                [new(102, 999) { active = true, level = 6 }, new(103, 999) { active = true, level = 7 }, new(201, 0)]);
        });
        (PackageHeader Request, Request_Error Error)[] cases =
        [
            (new Dress_Wear_Req(1, 4), Does_not_have),
            (new Dress_Upgrade_Req(1, 4), Does_not_have),
            (new Dress_Upgrade_Req(1, 1), Satisfy_have_not_the_condition),
            (new Dress_Upgrade_Req(1, 2), Not_enough_gold),
            (new Dress_Upgrade_Req(1, 3), Invalid_level),
            (new Bat_Equip_Req(1, 201), Does_not_have),
            (new Bat_Upgrade_Req(1, 202), Does_not_have),
            (new Bat_Upgrade_Req(1, 201), Satisfy_have_not_the_condition),
            (new Bat_Upgrade_Req(1, 102), Satisfy_have_not_the_condition),
            (new Bat_Upgrade_Req(1, 103), Invalid_level),
            (new Dress_Like_Req(1, 4, Check_like.Like), Does_not_have),
            (new Bat_Like_Req(1, 202, Check_like.Like), Not_exist),
            (new Bat_Like_Req(1, 101, (Check_like)7), Not_exist),
            (new Training_Like_Req(1, Status_type.Charm, Check_like.Like), Not_exist),
            (new Pitch_Like_Req(1, Pitch_type.Bullet, Check_like.Like), Does_not_have),
        ];

        var before = JsonSerializer.Serialize(_sandbox.Saved(client.GuestKey).Record);
        // ToList sends each request once and in order, before the errors are compared.
        Assert.Equal(cases.Select(each => each.Error), cases.Select(each => client.Try(each.Request)).ToList());
        Assert.Equal(before, JsonSerializer.Serialize(_sandbox.Saved(client.GuestKey).Record));
    }

    [Fact]
    public void A_player_has_one_vote_for_each_item_and_may_change_it()
    {
        var (first, second) = (_sandbox.Join("いち"), _sandbox.Join("にい"));
        // Taken from her record, since a vote for a pitch she lacks is refused.
        var pitch = _sandbox.Saved(first.GuestKey).Record.characters[0].pitching_skill.pitch_infos[0].pitch_type;

        // Three likes from two players must count as 2, because the first player's second like
        // repeats her vote.
        Vote(first, Check_like.Like);
        Vote(first, Check_like.Like);
        Vote(second, Check_like.Like);
        Assert.All(Counts(), count => Assert.Equal((2, 0), count));

        // The changed vote moves over: (2, 0) becomes (1, 1), not (2, 1).
        Vote(second, Check_like.Dislike);
        Assert.All(Counts(), count => Assert.Equal((1, 1), count));

        void Vote(PacketClient client, Check_like vote)
        {
            client.Succeed(new Dress_Like_Req(1, 2, vote));
            client.Succeed(new Bat_Like_Req(1, 101, vote));
            client.Succeed(new Training_Like_Req(1, Status_type.Pitching_power, vote));
            client.Succeed(new Pitch_Like_Req(1, pitch, vote));
        }

        (int, int)[] Counts()
        {
            // Single also fails if a vote made a second entry for the same item.
            var all = _sandbox.Server.Transact(work => Community.Of(work).VTuber(1));
            return
            [
                all.dress.Select(item => (item.likes, item.dislikes)).Single(),
                all.bat.Select(item => (item.likes, item.dislikes)).Single(),
                all.training.Select(item => (item.likes, item.dislikes)).Single(),
                all.pitch.Select(item => (item.likes, item.dislikes)).Single(),
            ];
        }
    }

    [Fact]
    public void The_stage_dress_comes_once_with_the_second_tier_and_stays()
    {
        var client = _sandbox.Join();
        var threshold = ZKTable.DesignTables.Shared.get_tier_info(2000)?.Tier_Subscriber ?? 0;

        // The four counts build on one account, so the last, back at 0 subscribers, shows that the
        // dress is kept.
        Assert.Equal([1, 2], DressesAt(threshold - 1));
        Assert.Equal([1, 2, 3], DressesAt(threshold));
        Assert.Equal([1, 2, 3], DressesAt(threshold + 1));
        Assert.Equal([1, 2, 3], DressesAt(0));
        client.Succeed(new Dress_Wear_Req(1, 3));
        Assert.Equal(3, client.Record.characters[0].equip_info.dress_id);

        IEnumerable<int> DressesAt(int subscribers)
        {
            // AddSubscribers takes a difference, so the current count is subtracted to land on the
            // wanted one; going down to 0 adds a negative number.
            _sandbox.Edit(client.GuestKey, account =>
                account.Streamer(1).AddSubscribers(subscribers - account.Streamer(1).Record.subscriber));
            return _sandbox.Saved(client.GuestKey).Record.characters[0].dress.Select(dress => dress.id);
        }
    }
}
