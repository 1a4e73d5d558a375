/*
 * Starts the lobby at a chosen tutorial step and watches the guide on screen. One test measures
 * its box on page after page, against the on-air sign, the left edge and the top bar; the other
 * finishes a step and checks that the speech stays.
 */
using DugoutLive.Engine.Widgets;
using DugoutLive.Game;
using ZKUI.ZKLobby;
using static DugoutLive.Game.Shorthand;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>Where the guide stands on each page, and how long it speaks.</summary>
public sealed class GuideScreenTests : LobbyTest
{
    [Fact]
    public void The_guide_steps_aside_for_the_on_air_sign_and_up_into_a_hidden_top_bar()
    {
        var game = Sandbox.InLobby(account => account.Record.lobby_tutorial = 30002).See("guide");
        var sign = game.Find<Label>(GameText(LobbyText.Live)).VisibleBox;
        // Heights grow upwards, so this is the top bar's lower edge: a guide whose top is at most
        // this stands clear below it.
        var (left, topBar) = (UserInterface.Bounds.Left, UserInterface.Bounds.Top - LobbyPage.TopBarHeight);
        AssertGuide(on: LobbyBottomTabId.Home, guide => guide.Intersect(sign).IsEmpty && guide.Top <= topBar);

        // The shop and the bats show no stream, and the bats' page takes the top bar's place too.
        AssertGuide(on: LobbyBottomTabId.Shop, guide => guide.Left - left < 10 && guide.Top <= topBar);
        AssertGuide(on: LobbyBottomTabId.Bat_cache, guide => guide.Left - left < 10 && guide.Top > topBar);
        // Coming home again shows that the guide also moves back down.
        AssertGuide(on: LobbyBottomTabId.Home, guide => guide.Intersect(sign).IsEmpty && guide.Top <= topBar);

        void AssertGuide(LobbyBottomTabId on, Func<Rect, bool> isRight)
        {
            var guide = game.OpenTab(on).Pass(1).Find<Widget>("guide").VisibleBox;
            Assert.True(isRight(guide), $"On {on} the guide stands at {guide}.");
        }
    }

    [Fact]
    public void A_step_done_while_the_guide_speaks_keeps_its_speech_until_the_reward_is_taken()
    {
        var game = Sandbox.InLobby(account => account.Record.lobby_tutorial = 30009).See("guide_speech");
        // Opening help and leaving it completes the step while the guide is still speaking.
        game.Tap("menu").Tap("menu_help").Tap("back").UntilGone("arrow_menu");
        game.Until(() => User.get_lobby_tutorial_state() == Tutorial_state.Complete).Pass(12).See("guide_speech");
    }
}
