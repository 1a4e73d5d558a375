/*
 * Seeds an account with a played record, starts a player at the character selection, and
 * photographs profile screens from there. Season writes the figures first; Play then opens the
 * characters that still offer "debut" and returns to the selection with Back after each. Character
 * 1 leads into the lobby instead, and her profile tabs and rename dialog are reached through its
 * menu. Each tap depends on the screen that the step before it left open.
 */
using DugoutLive.Server;

namespace DugoutLive.Dev;

/// <summary>The profiles of the cast before their debuts, every panel of a veteran's, and a new name.</summary>
internal sealed class ProfileChapter : IChapter
{
    public void Play(Tour tour)
    {
        using var sandbox = new Sandbox();
        var device = sandbox.KnownDevice("あさがお");
        // The record is edited before AtSelect, so the followed player starts with the seeded
        // figures.
        sandbox.Edit(device.DeviceId, Season);
        var game = tour.Follow(sandbox.AtSelect(device));

        game.Choose(5).See("debut").Pass(1.2f).Shot("profile-newcomer");
        game.Tap("tab_1").Pass(0.5f).Shot("profile-chart").Back();
        using (var sheet = tour.Sheet("profile-cast"))
        {
            foreach (var vtuber in new[] { 2, 3, 4, 6, 7, 8 })
            {
                // Character 5 has her own pictures above and character 1 enters the lobby, so this
                // sheet takes the other six.
                sheet.Add(game.Choose(vtuber).See("debut").Pass(1.2f), $"{vtuber}");
                game.Tap("tab_2").Pass(0.3f).Back();
            }
        }

        game.Choose(1).UntilInLobby().Tap("menu").Tap("menu_user_info").See("rename").Pass(1.2f).Shot("profile");
        game.Tap("profile/tab_1").Pass(0.5f).Shot("profile-status");
        game.Tap("profile/tab_2").Pass(0.5f).Shot("profile-pitches");
        game.Tap("profile/tab_3").Pass(0.5f).Shot("profile-record");
        game.Tap("rename").Tap("name").Type("ゆうがお").Pass(0.3f).Shot("rename").Tap("confirm");
        // Waiting for the dialog to go and the new name to appear shows that the rename took hold
        // before the profile is left.
        game.UntilGone("confirm").See("ゆうがお").Back().UntilGone("rename");
    }

    private static void Season(Account account)
    {
        account.Record.cash = 300;
        // The account must already hold a character, since indexing an empty list would throw.
        var her = account.Record.characters[0];
        (her.subscriber, her.likes, her.pitching_skill.level) = (12_840, 48_210, 5);
        // Replaces the whole record, so a counter not named here falls back to its default. The
        // wins come to 81 of 128, about 63 percent.
        her.record = new()
        {
            match = 128,
            win = 81,
            top_likes = 1480,
            homerun = 36,
            first_hit = 42,
            first_strike = 57,
            perfect = 9,
        };
    }
}
