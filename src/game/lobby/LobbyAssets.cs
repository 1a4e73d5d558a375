/*
 * Registers the lobby's atlas, scenes, popups and list rows in the asset catalog under the names
 * by which they are requested. AddLobby is a single chain that pairs each constant with a type or
 * a factory. The atlas gets its home sprites partly from the buff item table and partly from a
 * fixed set of icons.
 */
using ZKIngame;
using ZKUI;
using ZKUI.ZKLobby;
using static Jex.JexGlobal;

namespace DugoutLive.Game;

/// <summary>The lobby's shell, its home tab and the ways in and out.</summary>
internal static class LobbyAssets
{
    /// <summary>
    /// A popup's create method opens it by the constant used here, so the constant and the type
    /// have to stay paired; RevenuePopup, for one, asks for ZKPOPUP_REVENUE_POPUP. The two home
    /// rows share one class and differ only in isHero. They are given as factories because their
    /// constructor needs that argument.
    /// </summary>
    public static AssetCatalog AddLobby(this AssetCatalog catalog) => catalog
        .Add(ATLAS_LOBBY, LobbyAtlas)
        .AddScene<Lobby>(SCENE_NAME_PRELOAD_LOBBY)
        .AddScene<GoLobby>(SCENE_NAME_GOLOBBY)
        .AddScene<GoIngame>(SCENE_NAME_GOINGAME)
        .AddTemplate(PREFAB_LOBBY_MODEL_MANAGER, () => new Node("presenter", new LobbyModelManager()))
        .AddTemplate<LobbyHomeTitleListItem>(PREFAB_LISTITEM_LOBBY_HOME_TITLE)
        .AddTemplate(PREFAB_LISTITEM_LOBBY_HOME_INGAME_START, () => new LobbyHomeListItem(isHero: true).Node)
        .AddTemplate(PREFAB_LISTITEM_LOBBY_HOME, () => new LobbyHomeListItem(isHero: false).Node)
        .AddTemplate<GameReadyPopup>(ZKPOPUP_GAMEREADY)
        .AddTemplate<GameReadyConfirmPopup>(ZKPOPUP_GAMEREADY_CONFIRM)
        .AddTemplate<BuffCheckPopup>(ZKPOPUP_BUFF_CHECK)
        .AddTemplate<BuffItemInfoPopup>(ZKPOPUP_BUFFITEM_INFO)
        .AddTemplate<BuffInfoWidget>(PREFAB_LISTITEM_BUFFINO_POPUP)
        .AddTemplate<BuffItemInfoWidget>(PREFAB_LISTITEM_GAMEREADYCONFIRM_POPUP)
        .AddTemplate<SubscriberReducePopup>(ZKPOPUP_SUBSCRIBER_REDUCE_POPUP)
        .AddTemplate<RevenuePopup>(ZKPOPUP_REVENUE_POPUP)
        .AddTemplate<MSGListItem>(PREFAB_LISTITEM_CHATTING_MSG);

    /// <summary>Every tab draws from this one atlas.</summary>
    private static Atlas LobbyAtlas() => new Atlas("ZKLobby")
        .AddGoods()
        .AddHomeSprites();

    private static Atlas AddHomeSprites(this Atlas atlas)
    {
        // The table decides which sprites exist, so a new buff item also needs a picture of the
        // matching name in sprites/ui_common.
        foreach (var item in ZKTable.DesignTables.Shared.get_buff_item())
        {
            // Serves as both the sprite's name and the file's name: item 12 gives the prefix
            // followed by 12.
            var name = ZK_BUFF_ITEM_SPRITE_PREFIX + item.Id;
            atlas.Add(name, new Sticker(new SvgPicture($"sprites/ui_common/{name}.svg")));
        }

        // These names are a prefix and a fixed word, so a lookup has to use the same spelling.
        return atlas
            .Add(ZK_LOBBY_HOME_CONSTENT_TYPE_SPRITE_PREFIX + "Start_match", Icons.Ball)
            .Add(ZK_LOBBY_HOME_CONSTENT_TYPE_SPRITE_PREFIX + "Ranking", Icons.Cup)
            .Add(ZK_LOBBY_HOME_CONSTENT_TYPE_SPRITE_PREFIX + "Tier", Icons.ShieldGold);
    }
}
