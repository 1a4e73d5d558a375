using DugoutLive.Art.Effects;
using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Places;

/// <summary>The room that a streamer goes live from, done up in her own colour.</summary>
public sealed partial class StreamRoom : Component
{
    private static readonly (Scenery Room, Scenery Desk)[] Furnishings =
        [.. Cast.Streamers.All.Select(streamer => (RoomOf(streamer), DeskOf(streamer.Tone)))];

    private readonly Node _atDesk, _onFloor, _room = new("room");

    public StreamRoom(Rect window)
    {
        _atDesk = new Node("at desk").With(
            Studio.Camera(window, P(-0.24, 1.25, -5), P(-0.24, 0.98, 0), height: 1.52f), Steam());

        // She stands far enough to the right for the bat on her shoulder to be clear of the chat.
        _onFloor = new Node("on floor") { IsActive = false }.With(
            Studio.Camera(window, P(-1.1, 1.5, -5.5), P(-0.58, 0.76, 0), height: 2.05f));
        AttachTo(Studio.Set("stream room", Studio.FromTheFront, _room, _atDesk, _onFloor,
            Studio.Drifting(ParticleSprites.Sparkle, P(-0.2, 1.35, 1.1), rate: 3, size: 0.09f)));
    }

    /// <summary>Without her desk and chair, and seen from head to foot.</summary>
    public bool IsFloorCleared
    {
        get => _onFloor.IsActive;
        set => (_atDesk.IsActive, _onFloor.IsActive) = (!value, value);
    }

    /// <summary>The room is bare until it is known whose it is.</summary>
    public void Furnish(int streamer)
    {
        var (room, desk) = Furnishings[streamer - 1];
        World.Spawn(room.Build(), _room);
        World.Spawn(desk.Build("desk"), _atDesk);
    }
}
