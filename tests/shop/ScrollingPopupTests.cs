using DugoutLive.Engine.Audio;
using Jex;

namespace DugoutLive.Tests;

public sealed class ScrollingPopupTests : LobbyTest
{
    [Theory]
    [InlineData("missions", "Btn_1")]
    [InlineData("menu/menu_mailbox", "Btn_5")]
    [InlineData("menu/menu_help", "Btn_1")]
    public void A_list_closes_with_the_click_of_its_own_kind(string way, string click)
    {
        var game = Sandbox.InLobby();
        foreach (var button in way.Split('/'))
            game.Tap(button);

        var effects = SoundManager.instance.Node.Find("effect")?.Find<AudioChannel>()!;
        var (cue, heard) = (effects.Cue, new List<string>());
        game.Tap("back");
        do
        {
            if (effects.Cue != cue && effects.IsPlaying)
                heard.Add(effects.Clip?.Name.Split('/')[^1] ?? "");
            (cue, _) = (effects.Cue, game.Step());
        }
        while (game.Sees("back"));

        Assert.Equal([click], heard);
    }
}
