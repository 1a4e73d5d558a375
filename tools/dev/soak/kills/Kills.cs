/*
 * Checks that changes a program has reported as done survive its sudden death. OfServer counts the
 * server's answers to renames, OfGame the lines that the doomed game prints, and both compare them
 * with what the next start finds. InNewFolder gives each round its own folder, with a Tally
 * account at 0, and removes it afterwards. The last start in a round only checks the kill before
 * it.
 */
using System.Globalization;
using System.Net;
using ZKNet;
using ZKNet.Package;

namespace DugoutLive.Dev;

/// <summary>
/// Kills real processes while they write, and starts them again on the same files. The seed decides after which
/// change the blow falls; the very instruction is up to the system.
/// </summary>
internal static class Kills
{
    private const int MostChanges = 40;

    public static void OfServer(Round round) => InNewFolder((folder, guestKey) =>
    {
        // Port 0 lets the system choose, so rounds that run side by side do not collide.
        string[] freePorts = ["--port", "0", "--match-port", "0", "--platform-port", "0"];
        for (var (kills, acknowledged) = (0, 0); ; kills++)
        {
            using var server = new Victim("DugoutLive.Desktop", ["server", "--data", folder, .. freePorts]);
            using var client = new PacketClient(IPEndPoint.Parse(server.ReadLine().Split(' ')[^1]));
            client.LogIn(guestKey);
            var found = Tally.Of(client.Record);
            // More than was acknowledged is fine, as a change can be saved before its answer gets
            // out. Fewer means a lost one.
            Round.Require(found >= acknowledged, $"{acknowledged} changes were acknowledged, but {found} are there.");
            if (kills == round.Size)
                return;

            // Enough are waiting to keep it writing until the blow falls.
            var answers = round.Random.Next(1, MostChanges);
            // Found at 10 with 3 answers to await, this sends 11 to 53, so 40 are left over when
            // the third answer comes.
            for (var i = 1; i <= answers + MostChanges; i++)
                client.Send(Tally.StepTo(found + i));
            for (acknowledged = found; acknowledged < found + answers; acknowledged++)
                Round.Require(client.Next<UserName_Ack>().error == Request_Error.None, "A change was refused.");
            server.Kill(round.Random);
            // Answers already on their way at the kill count too; leaving them out would let their
            // loss go unnoticed.
            acknowledged += client.ReadToEnd().OfType<UserName_Ack>().Count();
            round.Count("kills");
            round.Count("acknowledged changes kept", acknowledged - found);
        }
    });

    public static void OfGame(Round round) => InNewFolder((folder, _) =>
    {
        for (var (kills, acknowledged) = (0, (Saves: 0, Settings: 0)); ; kills++)
        {
            using var game = new Victim("DugoutLive.Dev", "soak", DoomedGame.Name, folder);
            // The game's first line tells what it found, before it changes anything.
            var line = game.ReadLine();
            var found = Counts(line);

            // At most the one change that was under way can have been saved without a word.
            Round.Require(
                kills == 0 || (found.Saves - acknowledged.Saves, found.Settings - acknowledged.Settings)
                    is (0, 0) or (0, 1) or (1, 0),
                $"Saves and settings stood at {acknowledged}, but came back as {found}.");
            if (kills == round.Size)
                return;

            for (var changes = round.Random.Next(1, MostChanges); changes > 0; changes--)
                line = game.ReadLine();
            // The last whole line left in the pipe is the newest report. If none is left, the last
            // line read above stands.
            acknowledged = Counts(game.Kill(round.Random).LastOrDefault(line));
            round.Count("kills");
            round.Count(
                "acknowledged changes kept", acknowledged.Saves - found.Saves + acknowledged.Settings - found.Settings);
        }
    });

    private static (int Saves, int Settings) Counts(string line)
    {
        var numbers = Array.ConvertAll(line.Split(' '), number => int.Parse(number, CultureInfo.InvariantCulture));
        return (numbers[0], numbers[1]);
    }

    /// <summary>
    /// The account must exist before play starts a program on the folder. Play disposes its
    /// processes before it returns or throws, so none still uses the files when they are deleted.
    /// </summary>
    private static void InNewFolder(Action<string, string> play)
    {
        var folder = Directory.CreateTempSubdirectory("dugout-live-");
        try
        {
            var guestKey = new DataFolder(folder.FullName).ReadDeviceId();
            Tally.Begin(folder.FullName, guestKey);
            play(folder.FullName, guestKey);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
