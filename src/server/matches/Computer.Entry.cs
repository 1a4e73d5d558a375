namespace DugoutLive.Server;

internal sealed partial class Computer
{
    /// <summary>Far above any real account's.</summary>
    private const int AccountId = 1_000_000_000;

    /// <summary>A seat for the computer, with another streamer who has come about as far as this one.</summary>
    public static Seat RivalFor(Streamer player)
    {
        var (tables, random) = (player.Tables, player.Work.Random);
        var styles = tables.Ai_playtype.ToList();
        var tiersBelow = tables.Tier.Count(tier => tier.Id < player.Tier.Id);
        var computer = new Computer(player.Work.Server, styles[tiersBelow * styles.Count / tables.Tier.Count()].Ai_Id);

        var vtuber = random.Pick([.. tables.Character.Where(row => row.Is_Open && row.Id != player.Id)]).Id;

        // One of her fans who is not also the player's, or the opponent would be cheering in the player's chat.
        var fan = random.Pick([.. FansOf(vtuber).Except(FansOf(player.Id))]);
        var record = new UserInfo
        {
            account_id = AccountId,
            name = tables.get_game_text(fan),
            characters = [computer.Dressed(player.Record, vtuber)],
        };
        var buffs = Community.Of(player.Work).BuffsOf(vtuber, player.Work);
        return new Seat(MatchEntryRules.Build(tables, record, vtuber, [], buffs), computer);

        IEnumerable<int> FansOf(int id) =>
            tables.get_chatting_username_data_list(id, player.Tier.Id).Select(row => row.User_Name);
    }

    /// <summary>The player's trainings and skill on another streamer, with gear of the computer's own.</summary>
    private CharacterInfo Dressed(CharacterInfo player, int vtuber)
    {
        var rival = player.Copy();
        var dress = new DressInfo { id = Random.Pick(player.dress).id, active = true };
        var bat = new BatInfo(player.equip_info.bat_id, 0) { active = true };
        dress.level = LevelOf(Lock_type.Dress, dress.id, _row.Clothes_Lv_Min, _row.Clothes_Lv_Max);
        bat.level = LevelOf(Lock_type.Bat, bat.id, _row.Bat_Lv_Min, _row.Bat_Lv_Max);

        (rival.id, rival.equip_info.dress_id, rival.dress, rival.bat) = (vtuber, dress.id, [dress], [bat]);
        rival.subscriber = (int)(player.subscriber * Random.Between(0.8f, 1.25f));
        rival.likes = (int)(player.likes * Random.Between(0.8f, 1.25f));
        rival.list_shopbuffinfo.Clear();
        return rival;

        short LevelOf(Lock_type kind, int item, int least, int most) => (short)Enumerable
            .Range(1, Random.Next(least, most + 1))
            .Last(level => server.Tables.FindItem(kind, ZKTableUtil.ItemId(vtuber, item, level)) is not null);
    }
}
