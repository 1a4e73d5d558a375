/*
 * Launches the sample scenes one after another in a shared sandbox, and disposes of each player
 * before the next scene starts.
 */
using DugoutLive.Game;

namespace DugoutLive.Dev;

/// <summary>The five small samples, each started alone as <c>./play --scene</c> starts it.</summary>
internal sealed class SamplesChapter : IChapter
{
    public void Play(Tour tour)
    {
        using var sandbox = new Sandbox();
        Open(Samples.BezierBall).Pass(4.2f).Shot("bezier-ball").Dispose();
        // Waiting for the exact text checks the values the sample prints as well as taking its
        // picture; the formulas below are checked in the same way.
        Open(Samples.Marshal).See("MarshalTest - _info : isBatting : False, accuracy : -1").Shot("marshal").Dispose();
        Open(Samples.Formulas).See("HP after evaluate: 90").Shot("formulas").Dispose();
        Open(Samples.Animator).Pass(1.2f).Shot("animator").Dispose();
        // The two dialogs must be answered in this order before the reply text can be awaited.
        Open(Samples.Utility).Tap("OK").Tap("Yes").See("응답성공(BnHttpsObject)").Pass(0.4f).Shot("utility").Dispose();

        Player Open(string scene) => tour.Follow(sandbox.LaunchDevScene(scene));
    }
}
