using DugoutLive.Art.Cast;
using DugoutLive.Art.Motions;
using DugoutLive.Art.Sound;

namespace DugoutLive.Art;

/// <summary>The art that the game asks for by path.</summary>
public static class ArtAssets
{
    public static AssetCatalog AddArt(this AssetCatalog catalog) => catalog
        .AddMotions()
        .AddCommonAtlases()
        .AddPortraits()
        .AddStreamers()
        .AddSounds();
}
