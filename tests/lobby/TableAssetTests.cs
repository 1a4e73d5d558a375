/*
 * Builds the names of sprites and prefabs from the design tables, as the screens do, and looks
 * each of them up in the asset catalog. One test goes through the streamers with their dresses and
 * pitches, the other through tiers and buffs. Both only collect what is missing and assert at the
 * end, so one failure lists all the gaps found.
 */
using DugoutLive.Game;
using ZKTable;
using static GlobalDefine;
using static Jex.JexGlobal;
using static ZKTable.ZKTableUtil;

namespace DugoutLive.Tests.Lobbies;

/// <summary>The screens build asset names from table ids, and no journey meets every id.</summary>
public sealed class TableAssetTests
{
    private static readonly DesignTables Tables = DesignTables.Shared;
    /// <summary>
    /// Starts empty for each test, as xUnit makes a new instance of the class for every one.
    /// </summary>
    private readonly List<string> _missing = [];

    [Fact]
    public void Every_streamer_has_her_pictures_and_her_dresses_and_pitches_can_be_shown()
    {
        foreach (var id in Enumerable.Range(1, VTUBER_COUNT))
        {
            Sprites(ATLAS_CHARACTER_ICON, "", id);
            Sprites(ATLAS_CHARACTER_ILLUSTRATION, "", id);
            Sprites(ATLAS_CHARACTER_ILLUSTRATION_SHADOW, "", id);
            Sprites(ATLAS_CHARACTER_LOADING_DECO, "", id);
            Sprites(ATLAS_VTUBER_SELECT_THUMBNAIL, "", id);
            Sprites(ATLAS_COMMON, ATLAS_VTUBER_ICON_FRAME_PREFIX, id);
            // Here the id chooses the atlas and the names are fixed: each streamer has an atlas of
            // her own with the same three sprites.
            Sprites(
                ATLAS_CHARACTER_THUMBNAIL_PREFIX + id, ZK_LOBBY_HOME_THUMBNAIL_SPRITE_PREFIX,
                "Start_match", "Ranking", "Tier");

            var (row, hers) = (Tables.get_character_info(id), Tables.get_zktable_for_character(id));
            Assert.NotNull(row);
            Assert.NotNull(hers);
            // Dresses are numbered from 1 without gaps up to her count, and each needs a model and
            // animations for batting and pitching.
            foreach (var dress in Enumerable.Range(1, row.Dress_Count))
            {
                Asset($"ZKCharacter/{id}_{dress}");
                Asset($"ZKCharacter/{id}/Ani/Hitter/Right/{dress}");
                Asset($"ZKCharacter/{id}/Ani/Pitcher/{row.HANDEDNESS}/{row.PITCHING_STYLE}/{dress}");
            }

            // Walks the skill levels from 1 to that of her top skill, so that pitches usable only
            // at a lower level are checked too. OfType drops any level that has no row.
            var skills = Enumerable.Range(1, get_level_to_id(hers.get_top_level_pitching_skill_info().Id))
                .Select(level => hers.get_pitching_skill_info(get_pitching_skill_id(id, level)));
            foreach (var pitch in skills.OfType<PitchSkillBase>().SelectMany(get_usable_pitch_list))
            {
                Sprites(ATLAS_PITCH_ICON, ATLAS_PITCH_ICON_PREFIX, get_unique_id(pitch));
                // A pitch without a row leaves only the prefix as its path, which is then looked
                // up like the others.
                Asset(PREFAB_PITCH_PATH_PREFIX + hers.get_pitch_info(pitch)?.Prefab);
            }
        }

        Assert.Empty(_missing);
    }

    [Fact]
    public void Every_tier_and_every_buff_has_its_icons()
    {
        var tiers = Tables.get_tier_info_list().Select(tier => get_unique_id(tier.Id));
        var items = Tables.get_buff_item().Select(item => item.Id);
        // The buff kinds run from 1 up to and including the number of Gold; a kind added after it
        // would not be covered.
        var kinds = Enumerable.Range(1, (int)Buff_type.Gold);

        Sprites(ATLAS_COMMON, ZK_CHARACTER_TOPBAR_TIER_SPRITE_PREFIX, tiers);
        Sprites(ATLAS_COMMON, ZK_CHARACTER_MATCH_TIER_SPRITE_PREFIX, tiers);
        Sprites(ATLAS_COMMON, ZK_BUFF_ITEM_SPRITE_PREFIX, items);
        Sprites(ATLAS_LOBBY, ZK_BUFF_ITEM_SPRITE_PREFIX, items);
        Sprites(ATLAS_COMMON, ZK_BUFF_SPRITE_PREFIX, kinds);
        Sprites(ATLAS_COMMON, ZK_BUFF_SHOP_SPRITE_PREFIX, Tables.ShopMarketing.Select(offer => offer.Slot));
        Sprites(ATLAS_COMMON, "", [ZK_BUFF_VTUBER_SPRITE]);

        Assert.Empty(_missing);
    }

    private void Asset(string path)
    {
        if (!GameAssets.Catalog.Contains(path))
            _missing.Add(path);
    }

    /// <summary>
    /// An atlas that cannot be found counts as missing every sprite asked of it. With the prefix ""
    /// and id 3 the sprite is named "3", and the entry gives the atlas before it.
    /// </summary>
    private void Sprites<T>(string atlas, string prefix, params IEnumerable<T> ids) => _missing.AddRange(
        from id in ids
        where GameAssets.Catalog.Find<Atlas>(atlas)?.Find($"{prefix}{id}") is null
        select $"{atlas}: {prefix}{id}");
}
