namespace DugoutLive.Tests;

public sealed class LobbyClickTests : LobbyTest
{
    /// <summary>
    /// The click of a button of the lobby and its popups. Each route is a row of taps, and "type:" types into the field
    /// tapped before it. Item 1 plays its own click and then the pick's, in one frame on one channel: the pick's is
    /// heard. An empty click is silence.
    /// </summary>
    [Theory]
    [InlineData("", "top_cash", "Btn_1")]
    [InlineData("", "menu", "Btn_1")]
    [InlineData("", "achievements", "")]
    [InlineData("", "1_Start_match", "Btn_1")]
    [InlineData("", "buffs", "Btn_1")]
    [InlineData("", "missions", "Btn_1")]
    [InlineData("", "chat_toggle", "Btn_6")]
    [InlineData("", "tab_1", "Btn_5")]
    [InlineData("1_Start_match", "item_1", "Btn_4")]
    [InlineData("1_Start_match", "item_1/info", "Btn_5")]
    [InlineData("1_Start_match", "buff_check", "Btn_1")]
    [InlineData("1_Start_match", "back", "Btn_5")]
    [InlineData("1_Start_match > buff_check", "ok", "Btn_5")]
    [InlineData("menu > menu_user_info > rename > name > type:ゆうがお", "confirm", "Btn_3")]
    [InlineData("menu > menu_user_info > rename", "cancel", "Btn_5")]
    [InlineData("menu > menu_coupon > code > type:AB", "confirm", "Btn_3")]
    [InlineData("menu > menu_coupon", "back", "Btn_5")]
    [InlineData("menu > menu_config", "channel", "Btn_5")]
    [InlineData("menu > menu_config", "link", "Btn_5")]
    [InlineData("menu > menu_config", "back", "Btn_5")]
    public void A_button_clicks_with_the_sound_of_its_kind(string route, string button, string click)
    {
        var game = Sandbox.InLobby();
        foreach (var step in route.Split(" > ", StringSplitOptions.RemoveEmptyEntries))
        {
            if (step.StartsWith("type:", StringComparison.Ordinal))
                game.Type(step["type:".Length..]);
            else
                game.Tap(step);
            game.Pass(1);
        }

        Assert.Equal(click is "" ? [] : [click], game.See(button).HearsEffects(() => game.Tap(button)));
    }
}
