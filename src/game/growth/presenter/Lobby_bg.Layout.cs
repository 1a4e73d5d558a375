/*
 * Builds the places that the stream can cut to, each moved and turned to its own spot, and hangs
 * them under one node. The order of the list must match LobbyBg, because set_active_lobby_bg uses
 * the enum's number as the index: Training_Batting_control is 2 and finds the dance studio.
 */
using DugoutLive.Art.Places;
using static Jex.JexGlobal;

namespace ZKUI.ZKLobby;

public sealed partial class Lobby_bg
{
    public Lobby_bg()
    {
        var window = LobbyPage.Stream;
        Room = new StreamRoom(window);
        // Kept in a variable because its hit clip and its sparks are handed out as well as its
        // node.
        var cage = new BattingCage(window);
        (training_1_hit_animation, hit_effect) = (cage.Hit, cage.Sparks);
        lobby_bg =
        [
            Around(LOBBY_POSITION, LOBBY_ROTATION, Room.Node),
            Around(LOBBY_TRAINING_0_POSITION, LOBBY_TRAINING_0_ROTATION, cage.Node),
            Around(LOBBY_TRAINING_1_POSITION, LOBBY_TRAINING_1_ROTATION, DanceStudio.Build(window)),
            Around(LOBBY_TRAINING_2_POSITION, LOBBY_TRAINING_2_ROTATION, DartsBar.Build(window)),
            Around(LOBBY_TRAINING_3_POSITION, LOBBY_TRAINING_3_ROTATION, Arcade.Build(window)),
            Around(LOBBY_PITCH_INFO_POSITION, LOBBY_PITCH_INFO_ROTATION, Bullpen.Build(window)),
            Around(LOBBY_DRESS_ROOM_POSITION, LOBBY_DRESS_ROOM_ROTATION, DressingRoom.Build(window)),
        ];
        AttachTo(new Node("places").With([.. lobby_bg]));
    }

    public StreamRoom Room { get; }

    /// <summary>A place is built around the spot where she stands, and the way that she faces.</summary>
    private static Node Around(Vector3 position, Vector3 degrees, Node place)
    {
        (place.Position, place.Rotation, place.IsActive) = (position, Turn.Degrees(degrees), false);
        // Every place starts inactive, her room included, so something has to switch one on.
        return place;
    }
}
