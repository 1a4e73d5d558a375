using ZKGame;

namespace DugoutLive.Game;

/// <summary>Every scene, template, table and sound of the game. Each feature lists its own and is named here.</summary>
public static class GameAssets
{
    public static AssetCatalog Catalog { get; } = new AssetCatalog()
        .AddArt()
        .AddCharacters()
        .AddCommonPopups()
        .AddDevScenes()
        .AddBoot()
        .AddStages()
        .AddCameraPaths()
        .AddProps()
        .AddBalls()
        .AddMatchUi()
        .AddStartup()
        .AddNamePopups()
        .AddVTuberSelect()
        .AddProfile()
        .AddRankings()
        .AddTiers()
        .AddSettings()
        .AddServiceScreens()
        .AddLobby()
        .AddShop()
        .AddMatch()
        .AddMissions()
        .AddNet()
        .AddTraining()
        .AddEquipment()
        .AddResources();
}
