using DugoutLive.Engine.Widgets;
using Jex;
using ZKUI;
using static DugoutLive.Game.Shorthand;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>Waits for the viewers of the lobby's stream to write about something.</summary>
public static class ChatLines
{
    /// <summary>Until a row of the chat shows one of Asahi's lines for a situation, at the lowest tier.</summary>
    public static Player UntilTalkOf(this Player game, MSG_Situation_type talk)
    {
        var lines = ResourceManager.instance.get_zktable_for_character(1)!.get_chatting_text_data_list(talk, 1000)
            .ConvertAll(row => $"]{GameText(row.Chatting_Text)}[-]");
        return game.Until(() => game.All<MSGListItem>().Any(row => row.Node.IsActive
            && lines.Exists(row.Node.FindAll<Label>().Last().Text.EndsWith)), within: 15);
    }
}
