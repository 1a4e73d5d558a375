using ZKIngame.Rule;
using ZKNet.IngameInfo;
using ZKNet.Package;
using ZKNet.ZKUserData;
using static GlobalDefine;

namespace DugoutLive.Dev;

/// <summary>Requests that make sense for a player, as the stuff to make senseless ones from.</summary>
internal static class Requests
{
    public static PackageHeader ForLobby(UserInfo player, Random random)
    {
        var character = random.Pick(player.characters);
        var (id, dress, bat) = (character.id, random.Pick(character.dress).id, random.Pick(character.bat).id);
        var (stat, vote) = (random.Pick(character.training).status_type, Any<Check_like>());
        var (slot, mission) = (random.Pick(character.list_shop), random.Pick(character.list_mission));
        var daily = character.list_daily_mission is [] ? 0 : random.Pick(character.list_daily_mission).id;
        return random.Pick<PackageHeader>(
        [
            new Version_Req(), new HeartBeat_Check(), new VTuberInfo_Req(),
            new Login_Req(Any<LoginPlatform>(), "intruder"), new UserName_Req(Any<InputNameType>(), "いたずら"),
            new Account_Link_Req(LoginPlatform.GPG, "intruder"),
            new Account_Valid_Check_Req(LoginPlatform.GPG, "intruder"),
            new Review_Popup_Req(Any<Induce_review_state>(), LoginPlatform.GPG),
            new CreateCharacter_Req(id), new SyncCharacter_Req(id), new Character_Logout_Req(id),
            new Character_Login_Reward_Bonus_Req(id), new App_Quest_Update_Req(id, 1),
            new Tutorial_Update_Req(id, Any<Tutorial_state>(), 1), new Tutorial_Complete_Req(id),
            new Training_Req(id, stat), new Training_Complete_Req(id, stat), new Training_Like_Req(id, stat, vote),
            new PitchingSkill_StepUp_Req(id), new Pitch_Like_Req(id, Any<Pitch_type>(), vote),
            new Dress_Wear_Req(id, dress), new Dress_Upgrade_Req(id, dress), new Dress_Like_Req(id, dress, vote),
            new Bat_Equip_Req(id, bat), new Bat_Upgrade_Req(id, bat), new Bat_Like_Req(id, bat, vote),
            new Purchase_Shop_Item_Req(id, slot.shop_type, slot.slot, slot.item_id, Any<Price_type>()),
            new Shop_Reset_Req(id), new Mission_Reward_Req(id, mission.id, mission.mission_slot_type),
            new DailyMission_Reward_Req(daily, id), new Mission_Reset_Req(id, daily),
            new PostInfo_Req(id), new Post_Reward_Req(id, character.list_post.FirstOrDefault()?.unique_index ?? 0),
            new UserRanking_Req(id, 50), new RankerCheerUp_Req(id), new MatchingRequest_Req(player.account_id, id),
        ]);

        T Any<T>() where T : struct, Enum => random.Pick(Enum.GetValues<T>());
    }

    public static PackageHeader ForMatch(BareMatchPlayer player, Random random)
    {
        var id = player.AccountId;
        return random.Pick<PackageHeader>(
        [
            new RoomEnter_Req(id, player.Invitation?.room_no ?? 0), new IngameTurnReady_Req(id),
            new PitchingInfo_Req(id, StrikeZone.PitchTo(new(0.3f, 0.3f), 0.2f, random.Pick(player.Pitches))),
            new BattingInfo_Req(id, new BattingInfo(0.1f, isBatting: true)),
            new TurnPlayInfo_Req(id), new IngameState_Req(id), new IngamePlayInfo_Req(id), new IngameReward_Req(),
        ]);
    }
}
