/*
 * Photographs the lobby's stream by driving its model manager directly instead of tapping through
 * the tabs that would lead there. The local function Cut switches to one activity and returns the
 * player, so that time can be passed and a picture taken. Film uses Cut too, waits until the
 * action is near, and takes a quick strip. Stills of the places come first, then three films.
 */
using ZKTable;
using ZKUI;
using ZKUI.ZKLobby;
using static ZKUI.ZKLobby.LobbyModelManager;
using static ZKUI.ZKLobby.LobbyModelManager.LobbyMoelAniSubInfo;

namespace DugoutLive.Dev;

/// <summary>Every place that the lobby's stream cuts to, and films of what she does there.</summary>
internal sealed class StudioChapter : IChapter
{
    public void Play(Tour tour)
    {
        using var sandbox = new Sandbox();
        var game = tour.Follow(sandbox.InLobby(Veterans.OutgrowTheGuide));
        var presenter = game.Lobby.get_lobby_model_manager();
        // One pitch of character 1 is needed for the training scenes. If the table or the skill is
        // missing, the chapter stops here with a clear message rather than filming with no pitch.
        var skill = Jex.ResourceManager.instance.get_zktable_for_character(1)
            ?.get_pitching_skill_info(ZKTableUtil.get_pitching_skill_id(1, 1));
        var pitch = skill?.Pitch_2 ?? throw new InvalidOperationException("The captain has no pitches.");

        // The chat view is hidden for the rest of the chapter, so that it does not cover the
        // stream.
        ChattingManager.instance.set_visible_view(false);
        using (var sheet = tour.Sheet("studio-places", columns: 3, LobbyPage.Stream))
        {
            sheet.Add(game.Pass(4), "home");
            // Enum values come in ascending order, so Skip(1) drops the lowest one and the loop
            // covers the rest.
            foreach (var training in Enum.GetValues<LobbyMoelAniSubInfo>().Skip(1))
                sheet.Add(Cut(LobbyModelAniState.Training, training, pitch).Pass(1.2f), $"{training}");
            sheet.Add(Cut(LobbyModelAniState.Closet).Pass(1.5f), "closet");
            sheet.Add(Cut(LobbyModelAniState.BatCache).Pass(2.4f), "bat cache");
        }

        // Each film waits for its action and then samples it closely: ten frames 0.067 seconds
        // apart span only about 0.6 seconds, so a small change to the animation's timing can make
        // the strip miss the swing.
        Film("studio-tee", Training_batting, after: 2.97f, every: 0.067f);
        Film("studio-darts", Training_pitching, after: 6.5f, every: 0.1f);
        Film("studio-pitch", Training_pitch_info, after: 3.8f, every: 0.17f);

        Player Cut(LobbyModelAniState state, LobbyMoelAniSubInfo training = None, int option = -1)
        {
            // The running animation is reset before the next one is played, so a cut does not
            // depend on what was shown before. Without an option the call passes -1, as for the
            // closet and the bat cache.
            presenter.reset_lobby_ani();
            presenter.play_lobby_ani(state, training, option);
            return game;
        }

        void Film(string name, LobbyMoelAniSubInfo training, float after, float every) => tour.FilmStrip(
            Cut(LobbyModelAniState.Training, training, pitch).Pass(after), name, 10, every, 5, LobbyPage.Stream);
    }
}
