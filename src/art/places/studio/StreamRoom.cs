using static DugoutLive.Art.Modelling.Shape;

namespace DugoutLive.Art.Places;

/// <summary>The room that she streams from.</summary>
public sealed class StreamRoom : Component
{
    private static readonly Scenery Room = new(
        P(5, 3, 1.5),
        wall => wall.Box(-250, -300, 500, 300, 0, Pen.Down(-200, 0, Tone.Violet.Light, Tone.Pink.Pale)),
        floor => floor.DrawColor(Tone.Gold.Pale),
        mesh => mesh.RoundedBox(P(1, 1.2, 1.4), P(0.8, 0.04, 0.2), 0.015, Colour.White));

    public StreamRoom(Rect window) => AttachTo(Studio.Set("stream room", Studio.FromTheFront,
        Room.Build(), Studio.Camera(window, P(-0.25, 1.2, -5), P(-0.25, 0.9, 0), height: 1.6f)));

    public bool IsFloorCleared { get; set; }
}
