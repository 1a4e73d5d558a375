/*
 * Looks up the game's sounds in the asset catalog under the paths that the game's own constants
 * give. Effects and voices are held against the members of their enums, so a member added without
 * a clip fails here, while music is checked only for being there.
 */
using DugoutLive.Engine.Audio;
using DugoutLive.Game;
using Jex;
using ZKGame;
using static GlobalDefine;

namespace DugoutLive.Tests;

public sealed class SoundTableTests
{
    [Fact]
    public void Every_effect_has_a_clip()
    {
        var effects = GameAssets.Catalog.Find<EffectSoundClipObject>(JexGlobal.ZKSOUND_EFFECT);

        Assert.All(
            Enum.GetValues<EffectSoundClip>().Except([EffectSoundClip.None]),
            kind => Assert.Equal(kind.ToString(), effects?.get_audio_clip(kind)?.Name));
    }

    [Fact]
    public void Every_character_has_a_choice_of_lines_for_every_situation()
    {
        var situations = Enum.GetValues<VTuberSoundClip>().Except([VTuberSoundClip.None, VTuberSoundClip.Count]);
        for (var id = 1; id <= JexGlobal.VTUBER_COUNT; id++)
        {
            var voices = GameAssets.Catalog.Find<VTuberSoundClipObject>(VTuberSoundClipObject.PathOf(id));
            // A missing voice object makes the count null, and null > 1 is false, so the check
            // fails with the id and situation in its message instead of throwing.
            Assert.All(situations, kind => Assert.True(voices?.get_audio_clip_list(kind).Count > 1, $"{id}: {kind}"));
        }
    }

    [Theory]
    [InlineData(JexGlobal.SOUND_BGM_TITLE_1)]
    [InlineData(JexGlobal.SOUND_BGM_PROLOGUE)]
    [InlineData(JexGlobal.SOUND_BGM_MAINLOBBY)]
    [InlineData(JexGlobal.SOUND_BGM_INGAME_1)]
    [InlineData(JexGlobal.SOUND_BGM_WIN_1)]
    [InlineData(JexGlobal.SOUND_BGM_LOSE)]
    public void Music_is_where_the_game_asks_for_it(string path) =>
        Assert.NotNull(GameAssets.Catalog.Find<AudioClip>(path));
}
