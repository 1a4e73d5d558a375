/*
 * Checks how ZKUserInfoManager keeps the player's own record: when it raises its update event,
 * when it reports achievements and what its queries hand out. A record enters through the login,
 * through a server package given to Answer, or directly through set_user_info. The tests read the
 * effect from _updates, which counts the events, and from Lobby.Unread, which holds requests the
 * client has sent and no test has taken.
 */
using ZKGame;
using ZKNet.Package;
using ZKNet.ZKUserData;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class UserInfoManagerTests : NetTest
{
    private int _updates;

    /// <summary>
    /// Subscribes before a test logs in, so the login itself is counted as the first update.
    /// </summary>
    public UserInfoManagerTests() => ZKUserInfoManager.onUpdateUserInfo += () => _updates++;

    private static ZKUserInfoManager Owner => ZKUserInfoManager.instance;

    [Fact]
    public void A_new_achievement_is_sent_and_holds_back_the_update_until_it_is_acknowledged()
    {
        const long Earned = (1L << 4) | (1L << 23) | (1L << 24);
        // Every character begins with each training at level 1, which earns nothing yet.
        CharacterInfo played = new()
        {
            id = 2,
            record = new() { match = 1 },
            training = [new(Status_type.Batting_power) { level = 1 }, new(Status_type.Pitching_control) { level = 1 }],
        };
        LogIn(Welcome(new CharacterInfo
        {
            id = 8,
            record = new() { homerun = 1 },
            training = [new(Status_type.Batting_power) { level = 2 }],
        }));
        // VTuber 2 is not in the login record, and up to this point no achievement request goes
        // out.
        Select(2);
        Assert.Equal((1, 0), (_updates, Lobby.Unread.Count));

        // The new record earns achievements, so a request is sent and _updates stays at 1. The
        // acknowledgement releases the update, making 2. The last record already carries the mask,
        // so it counts at once as 3 and sends nothing.
        Answer(new SyncCharacter_Noti { user_info = RecordOf(played) });
        var request = Expect<App_Quest_Update_Req>();
        Assert.Equal((2, Earned, 1), (request.selected_vtuber_id, request.app_quest, _updates));

        Answer(new App_Quest_Update_Ack { user_info = RecordOf(played, achievements: Earned) });
        Answer(new SyncCharacter_Noti { user_info = RecordOf(played, achievements: Earned) });
        Assert.Equal((3, 0), (_updates, Lobby.Unread.Count));
    }

    // Back from the background, the game's clock, which every countdown reads, jumps to the server's.
    [Fact]
    public void The_record_brought_back_after_a_pause_sets_the_clock_too()
    {
        LogIn(Welcome(new CharacterInfo { id = 1 }));

        Answer(new SyncCharacter_Noti { current_time = ServerTime + 3600, user_info = RecordOf(new() { id = 1 }) });

        Assert.Equal(ServerTime + 3600, ZKGame.TimeManager.instance.current_time);
    }

    [Fact]
    public void A_new_name_keeps_the_characters_and_earns_only_locally()
    {
        LogIn(Welcome(new CharacterInfo { id = 1, record = new() { match = 1 } }));

        // UserInfo_base brings a name without characters, so the achievement from the first match
        // can still hold only if the old characters were kept.
        Owner.set_user_info(new UserInfo_base { name = "あたらしい" });
        Game.Step();

        Assert.Equal(("あたらしい", true), (Owner.get_user_name(), Owner.is_complete_achievements(1)));
        Assert.Equal((2, 0), (_updates, Lobby.Unread.Count));
    }

    [Fact]
    public void Queries_answer_with_copies_and_hide_what_is_not_owned()
    {
        // The daily offers are listed as slots 3 and 1 with another shop between them, to show
        // that the query filters by shop and sorts by slot.
        CharacterInfo character = new()
        {
            id = 1,
            dress = [new() { id = 1, active = true }, new() { id = 2 }],
            bat = [new(101, count: 3)],
            list_shop = [Offer(Shop_type.Daily, 3), Offer(Shop_type.Dia, 2), Offer(Shop_type.Daily, 1)],
        };
        Owner.set_user_info(new UserInfo { characters = [character] });

        // Changes first the object that was handed in and then the one handed out. The count must
        // stay 3, so both directions copy.
        character.bat[0].count = 8;
        Owner.get_user_character_bat_info(1, 101)?.count = 9;
        Owner.get_user_character_shop_info(1, Shop_type.Daily)[0].item_id = 9;

        Assert.Equal(3, Owner.get_user_character_bat_info(1, 101)?.count);
        Assert.Equal([(1, 0), (3, 0)],
            Owner.get_user_character_shop_info(1, Shop_type.Daily).Select(offer => ((int)offer.slot, offer.item_id)));
        Assert.NotNull(Owner.get_user_character_dress_info(1, 1));
        // Dress 2 and the character itself are not active and come back as null. A training of an
        // unknown character is an entry with finish_time -1 instead.
        Assert.Null(Owner.get_user_character_dress_info(1, 2));
        Assert.Null(Owner.get_user_character_info(1));
        Assert.Equal(-1, Owner.get_user_character_training_info(5, Status_type.Batting_power).finish_time);

        static ZKNet.ZKUserData.Character.ShopInfo Offer(Shop_type shop, short slot) =>
            new() { shop_type = shop, slot = slot };
    }
}
