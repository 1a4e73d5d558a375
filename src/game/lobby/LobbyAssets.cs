using ZKIngame;
using ZKUI;
using ZKUI.ZKLobby;
using static Jex.JexGlobal;

namespace DugoutLive.Game;

/// <summary>The lobby's shell, its home tab and the ways in and out.</summary>
internal static class LobbyAssets
{
    public static AssetCatalog AddLobby(this AssetCatalog catalog) => catalog
        .Add(ATLAS_LOBBY, LobbyAtlas)
        .AddScene<Lobby>(SCENE_NAME_PRELOAD_LOBBY)
        .AddScene<GoLobby>(SCENE_NAME_GOLOBBY)
        .AddScene<GoIngame>(SCENE_NAME_GOINGAME)
        .AddTemplate<MSGListItem>(PREFAB_LISTITEM_CHATTING_MSG);

    /// <summary>Every tab draws from this one atlas.</summary>
    private static Atlas LobbyAtlas() => new Atlas("ZKLobby")
        .AddHomeSprites();

    private static Atlas AddHomeSprites(this Atlas atlas)
    {
        foreach (var item in ZKTable.DesignTables.Shared.get_buff_item())
        {
            var name = ZK_BUFF_ITEM_SPRITE_PREFIX + item.Id;
            atlas.Add(name, new Sticker(new SvgPicture($"sprites/ui_common/{name}.svg")));
        }

        return atlas
            .Add(ZK_LOBBY_HOME_CONSTENT_TYPE_SPRITE_PREFIX + "Start_match", Icons.Ball)
            .Add(ZK_LOBBY_HOME_CONSTENT_TYPE_SPRITE_PREFIX + "Ranking", Icons.Cup)
            .Add(ZK_LOBBY_HOME_CONSTENT_TYPE_SPRITE_PREFIX + "Tier", Icons.ShieldGold);
    }
}
