namespace DugoutLive.Driver;

/// <summary>The steps from the start of the game to the choice of a streamer, which most scripts begin with.</summary>
/// <example><c>var game = sandbox.AtSelect().Choose(1);</c></example>
public static class Journeys
{
    private const float PatienceForTheStart = 90;

    extension(Sandbox sandbox)
    {
        /// <summary>A game at the list of streamers, spared the logo and the prologue.</summary>
        /// <param name="device">Its guest has a name. Null for a new one who has streamer 1.</param>
        public Player AtSelect(IHost? device = null, AssetCatalog? catalog = null) =>
            sandbox.AtTitle(device ?? sandbox.KnownDevice(), catalog).UntilSelect();

        /// <summary>A game at the list, whose player has just chosen a name and has none of them.</summary>
        public Player NewcomerAtSelect(string name = "ルーキー", AssetCatalog? catalog = null) =>
            sandbox.AtTitle(catalog: catalog).EnterName(name).ReadWelcome();

        /// <summary>A game that starts with the title.</summary>
        public Player AtTitle(IHost? device = null, AssetCatalog? catalog = null) =>
            sandbox.Launch(device, catalog, Title.SceneName).See("version");
    }

    extension(Player game)
    {
        /// <summary>Waits for a name popup, types into it and confirms.</summary>
        public Player EnterName(string name) => game.Tap("name", PatienceForTheStart).Type(name).Tap("confirm");

        /// <summary>Taps through what the select screen says to a new player.</summary>
        public Player ReadWelcome() => game.Tap("welcome").Tap("welcome").UntilGone("welcome").UntilSelect();

        /// <summary>Waits for the list of streamers, from any point of the start that needs no input.</summary>
        public Player UntilSelect() => game.See(RowOf(1), PatienceForTheStart);

        /// <summary>Taps a streamer's row: into her lobby if she has made her debut, else to her profile.</summary>
        public Player Choose(int vtuber) => game.ScrollTo(RowOf(vtuber)).Tap(RowOf(vtuber));

        /// <summary>From the start or the list, into the lobby of a streamer who has made her debut.</summary>
        public Player ReturnTo(int vtuber) => game.UntilSelect().Choose(vtuber).UntilInLobby();

        /// <summary>From the list, through the profile of a streamer not yet played, into her lobby.</summary>
        public Player Debut(int vtuber) => game.Choose(vtuber).Tap("debut").UntilInLobby();
    }

    private static string RowOf(int vtuber) => $"{vtuber}_{vtuber}";
}
