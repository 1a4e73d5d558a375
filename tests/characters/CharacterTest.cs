/*
 * Boots a game for each test case, since xUnit builds the class anew for each, and disposes of it
 * afterwards. The static helpers reach it through the game's own singletons, so they work only
 * while it is alive.
 */
using DugoutLive.Engine.Audio;
using Jex;
using ZKGame;
using ZKIngame.IngameInfo;
using ZKTable;
using static GlobalDefine;

namespace DugoutLive.Tests;

/// <summary>The booted game, and streamers to put into it.</summary>
public abstract class CharacterTest : IDisposable
{
    protected Player Game { get; } = Booted.Game();

    public void Dispose() => Game.Dispose();

    protected static ZKTableForCharacterInterface TablesOf(int id) =>
        ResourceManager.instance.get_zktable_for_character(id)!;

    protected static int PitchId(int id, Pitch_type type) => ZKTableUtil.ItemId(id, (int)type, 1);

    /// <summary>With the starter bat and every pitch that she can learn.</summary>
    protected static ModelManager Streamer(PlayerType act, int id = 1, int dress = 1)
    {
        var model = ModelManager.create(new PlayCharacterInfo
        {
            id = id,
            dress_id = ZKTableUtil.get_dress_id(id, dress, 1),
            bat_id = TablesOf(id).get_bat_info()[0].Id,
            pitching_skill_id = TablesOf(id).get_top_level_pitching_skill_info().Id,
        });
        // A model must be complete as soon as it is created, because setting the act already
        // changes what she holds.
        Assert.True(model.isInitReady());
        model.act = act;
        return model;
    }

    protected static Node Part(ModelOwner owner, string name) => owner.Model!.Find(name)!;

    /// <summary>
    /// The faces lie side by side in quarters of the texture, so an offset of 0.25 is the face
    /// numbered 1.
    /// </summary>
    protected static Facial_type FaceOf(ModelManager model) =>
        (Facial_type)(Part(model, "face").Get<Renderer>()!.Material.TextureOffset.X * 4);

    protected static string StateOf(ModelOwner owner) =>
        owner.Model!.Find<Animator>()!.StatePath[AnimatorController.PathPrefix.Length..];

    protected static AudioChannel Channel(string name) => SoundManager.instance.Node.Find(name)!.Get<AudioChannel>()!;

    /// <summary>Starts an action and answers the seconds until it calls back.</summary>
    protected double SecondsUntilEnd(Action<Action> play)
    {
        // The clock is read before the action starts, so a callback made inside the call gives
        // exactly 0. One that does not come within ten seconds makes Until throw.
        var (start, hasEnded) = (Game.World.Time, false);
        play(() => hasEnded = true);
        Game.Until(() => hasEnded, within: 10);
        return Game.World.Time - start;
    }
}
