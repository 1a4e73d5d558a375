using DugoutLive.Engine.Widgets;
using DugoutLive.Game;
using Jex;
using ZKGame;
using ZKUI;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class ChatTests : LobbyTest
{
    [Fact]
    public void A_situation_repeats_until_the_next_and_none_leaves_six_rows_at_rest()
    {
        var (game, chat) = OwnChat();
        chat.show_situation_msg(MSG_Situation_type.Hitter_result_homerun, 1);
        game.Pass(40);
        AssertAllAbout(chat, MSG_Situation_type.Hitter_result_homerun);

        // Hiding the screen in mid-scroll must neither silence the chat nor pile its rows up.
        for (var i = 0; i < 20; i++)
        {
            chat.Node.IsActive = false;
            chat.Node.IsActive = true;
            game.Step(7);
        }

        chat.show_situation_msg(MSG_Situation_type.Dress_equip, 1);
        game.Pass(60);
        chat.show_situation_msg(MSG_Situation_type.None, 1);
        game.Pass(40);
        AssertAllAbout(chat, MSG_Situation_type.Dress_equip);

        var lines = Lines(chat);
        game.Pass(10);
        Assert.Equal(lines, Lines(chat));
        Assert.Equal(ChattingView.LIST_MAX_COUNT, chat.Node.FindAll<MSGListItem>().Count());
        var rows = Rows(chat).OrderBy(row => row.Node.Position.Y).ToList();
        Assert.Equal(6, rows.Count);
        foreach (var (lower, upper) in rows.Zip(rows.Skip(1)))
            Assert.Equal(upper.get_height() + 10, upper.Node.Position.Y - lower.Node.Position.Y, 0.1f);
    }

    /// <summary>
    /// A small channel's small talk is one line, then a pause of 1.6 to 3.2 s, then the third of a second that a line
    /// takes to rise into place.
    /// </summary>
    [Fact]
    public void Lines_come_after_the_pause_that_the_table_gives_and_the_rise_of_the_last()
    {
        var (game, chat) = OwnChat();
        chat.show_situation_msg(MSG_Situation_type.Lobby_action, 1);
        var arrivals = new List<double>();
        var shown = new HashSet<MSGListItem>();
        var patience = Patience.Of(game, 120, "thirty lines of small talk");
        while (arrivals.Count < 30 && patience.Lasts())
        {
            game.Step();
            var now = Rows(chat).ToHashSet();
            if (now.Except(shown).Any())
                arrivals.Add(game.World.Time);
            shown = now;
        }

        Assert.All(arrivals.Zip(arrivals.Skip(1), (first, next) => next - first), gap => Assert.InRange(gap, 1.92, 3.55));
    }

    [Fact]
    public void No_line_is_said_twice_running()
    {
        var (_, chat) = OwnChat();
        var lines = Enumerable.Range(0, 30)
            .SelectMany(_ => chat.get_msg_info_list(new(MSG_Situation_type.Pitcher_pitching_ready, 1, 1000)))
            .Select(message => message.msg).ToList();
        Assert.DoesNotContain(lines.Zip(lines.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void A_streamer_without_lines_gets_silence()
    {
        var (game, chat) = OwnChat();
        chat.show_situation_msg(MSG_Situation_type.Lobby_action, 99);
        game.Pass(3);
        Assert.Empty(Rows(chat));
    }

    /// <summary>
    /// The pose that ends a match sets the viewers talking of its outcome, and of nothing else from then on: not of
    /// the turn before, and not of another outcome.
    /// </summary>
    [Theory]
    [InlineData(IngameResult.Defence_Win, IngameResult.Attack_Win, MSG_Situation_type.Win_pose)]
    [InlineData(IngameResult.Defence_Lose, IngameResult.Attack_Lose, MSG_Situation_type.Lose_pose)]
    [InlineData(IngameResult.Defence_Win, IngameResult.Attack_Lose, MSG_Situation_type.Draw_pose)]
    public void After_a_match_the_viewers_talk_of_its_own_outcome(
        IngameResult first, IngameResult second, MSG_Situation_type outcome)
    {
        using var match = new StagedMatch(IngameUserType.Defender,
            listed: [IngameState.GameInit, IngameState.TurnOver, IngameState.TurnReady]);
        var game = match.Game;

        // A streamer of her own, whose channel has a size and so a chat.
        ZKUserInfoManager.instance.user_info.characters.Add(new() { id = 1 });
        MSG_Situation_type[] outcomes =
            [MSG_Situation_type.Win_pose, MSG_Situation_type.Lose_pose, MSG_Situation_type.Draw_pose];
        var script = ResourceManager.instance.get_zktable_for_character(1)!;
        var about = outcomes.SelectMany(situation => script.get_chatting_text_data_list(situation, 1000)
                .Select(row => (Line: Shorthand.GameText(row.Chatting_Text), situation)))
            .ToLookup(said => said.Line, said => said.situation);
        List<string> heard = [];
        var shown = new HashSet<MSGListItem>();
        game.Stepped += () =>
        {
            var now = game.All<MSGListItem>().Where(row => row.Node.IsActive).ToHashSet();
            heard.AddRange(now.Except(shown).Select(row => WordsOf(row.Node.FindAll<Label>().Last().Text)));
            shown = now;
        };

        match.Counts.game_result = [first, second];
        match.Publish(IngameState.TurnPlay, IngameState.TurnResult, IngameState.GameOver, IngameState.Result);
        game.UntilState(IngameState.Result);
        heard.Clear();
        game.Until(() => heard.Count(about.Contains) >= 4, within: 20, what: "four lines about the outcome");

        Assert.All(heard.SkipWhile(line => !about.Contains(line)), line => Assert.Contains(outcome, about[line]));
    }

    /// <summary>
    /// Each round opens with the viewers cheering her on in her role in it, at bat or on the mound, and again in the
    /// other role after the change of sides.
    /// </summary>
    [Theory]
    [InlineData(IngameUserType.Attacker)]
    [InlineData(IngameUserType.Defender)]
    public void Each_round_opens_with_the_viewers_greeting_her_role_in_it(IngameUserType first)
    {
        using var match = new StagedMatch(first, listed: [IngameState.GameInit]);
        var game = match.Game;
        ZKUserInfoManager.instance.user_info.characters.Add(new() { id = 1 });
        var script = ResourceManager.instance.get_zktable_for_character(1)!;
        var about = Enum.GetValues<MSG_Situation_type>()
            .SelectMany(situation => script.get_chatting_text_data_list(situation, 1000)
                .Select(row => (Line: Shorthand.GameText(row.Chatting_Text), situation)))
            .ToLookup(said => said.Line, said => said.situation);
        MSG_Situation_type[] greetings = first == IngameUserType.Attacker
            ? [MSG_Situation_type.Hitter_appear, MSG_Situation_type.Pitcher_appear]
            : [MSG_Situation_type.Pitcher_appear, MSG_Situation_type.Hitter_appear];

        var chat = game.The<ChattingManager>().Node;
        List<(int Round, string Line)> greeted = [];
        var (round, shown, settled) = (0, new HashSet<string>(), 0);
        game.Stepped += () =>
        {
            // A row that fades out at the top is still the same row.
            var now = game.Shown(chat).Where(text => text.Contains(MSGListItem.MSG_COLOR, StringComparison.Ordinal))
                .Select(text => text.TrimStart('~')).ToHashSet();
            // A line that the viewers were writing as the last round ended may still come in its first frames.
            settled = game.MatchState is IngameState.TurnOver or IngameState.TurnReady ? settled + 1 : 0;
            if (settled > 2)
                greeted.AddRange(now.Except(shown).Select(row => (round, WordsOf(row))));
            shown = now;
        };

        match.Publish(IngameState.TurnOver, IngameState.TurnReady);
        Greeted();
        (round, match.Round.runner_count) = (1, 1);
        match.Record.set_next_round();
        match.Record.set_next_turn();
        match.Publish(IngameState.TurnResult);
        game.UntilState(IngameState.TurnResult);
        match.Publish(IngameState.TurnOver, IngameState.TurnReady);
        Greeted();

        Assert.All(greeted, said => Assert.Contains(greetings[said.Round], about[said.Line]));

        void Greeted() => game.UntilState(IngameState.TurnReady).Until(
            () => greeted.Count(said => said.Round == round) >= 2, within: 10, $"two lines in round {round + 1}");
    }

    /// <summary>The badge is tinted in the level's colour, which for the middle levels is not that of the name.</summary>
    [Theory]
    [InlineData(40, "[00ABB1]", 0, 0.67058825f, 0.69411767f)]
    [InlineData(41, "[FF7200]", 1, 0.5647059f, 0)]
    [InlineData(70, "[FF7200]", 1, 0.5647059f, 0)]
    [InlineData(71, "[FF45E7]", 1, 0.27058825f, 0.90588236f)]
    public void The_level_colours_the_name_and_the_badge(int level, string colour, float red, float green, float blue)
    {
        var row = new MSGListItem();
        row.update_ui(level, "ねこ", "やあ");
        Assert.Contains(row.Node.FindAll<Label>(), label => label.Text == $"{colour}ねこ[-]  [000000]やあ[-]");

        var badge = row.Node.FindAll<Label>().Single(label => label.Text == $"{level}").Node.Parent!;
        Assert.Contains(new Colour(red, green, blue), badge.FindAll<Widget>().Select(widget => widget.Tint));
    }

    [Fact]
    public void The_switch_is_remembered()
    {
        var game = Sandbox.InLobby().Tap("chat_toggle").See("chat_off");
        game = Sandbox.Restart(game).ReturnTo(1).See("chat_off");
        var column = game.The<ChattingView>();
        Assert.False(column.get_visible());

        game.Tap("chat_toggle").UntilGone("chat_off");
        Assert.True(column.get_visible());
    }

    /// <summary>The viewer's words in a row of the chat, without her name or the colours.</summary>
    private static string WordsOf(string row) =>
        row[(row.LastIndexOf(MSGListItem.MSG_COLOR, StringComparison.Ordinal) + MSGListItem.MSG_COLOR.Length)..^3];

    private static IEnumerable<MSGListItem> Rows(ChattingManager chat) =>
        chat.Node.FindAll<MSGListItem>().Where(row => row.Node.IsActive);

    private static List<string> Lines(ChattingManager chat) =>
        [.. Rows(chat).Select(row => row.Node.FindAll<Label>().Last().Text)];

    private static void AssertAllAbout(ChattingManager chat, MSG_Situation_type situation)
    {
        var script = ResourceManager.instance.get_zktable_for_character(1)
            ?.get_chatting_text_data_list(situation, 1000) ?? [];
        Assert.NotEmpty(Lines(chat));
        Assert.All(Lines(chat), line =>
            Assert.Contains(
                script,
                row => line.EndsWith($"]{Shorthand.GameText(row.Chatting_Text)}[-]", StringComparison.Ordinal)));
    }

    /// <summary>A chat away from the lobby, whose streamer would keep giving it things to talk about.</summary>
    private (Player, ChattingManager) OwnChat()
    {
        var game = Sandbox.AtSelect();
        var chat = new ChattingManager(new Vector2(340, 400), Anchor.TopRight);
        ResourceManager.instance.load_zktable_for_character(1);
        game.World.Spawn(Boxes.Page(ScreenLayer.Popup, chat));
        return (game, chat);
    }
}
