/*
 * Draws the layer over the camera picture: a dark strip behind the top bar, a blinking live sign
 * and five icons that rise and fade in endless loops. Build assembles it, and Reaction derives
 * each icon's timing, sway, size and place from its index alone.
 */
namespace ZKUI.ZKLobby;

/// <summary>What makes the camera's picture a broadcast: the on-air sign, and hearts drifting up.</summary>
internal static class StreamOverlay
{
    private const float DriftSeconds = 5.6f;

    private static readonly Painting[] Reactions = [Icons.Heart, Icons.Ball, Icons.Heart, Icons.Star, Icons.Heart];

    public static Widget Build() => Stack(
        // Seen when the player swipes away from a page that has hidden the top bar.
        Painted(new Wash(Tone.Night.Face)).High(LobbyPage.TopBarHeight).At(Anchor.TopEdge),
        LobbyPage.OverStream(Stack([OnAir(), .. Reactions.Select(Reaction)])));

    private static Table OnAir() =>
        Row(8, Painted(new Rounded(Colour.White)).Sized(13).Idling(node => node.Blinking()),
                Line(GameText(LobbyText.Live)).In(Colour.White).TypeSize(24))
            .Pad(16, 0).High(44).At(Anchor.TopLeft)
            .On(new Rounded(Colour.Hex(0xFF4560)) { Border = Colour.White });

    private static Widget Reaction(Painting icon, int index)
    {
        const float life = 3.2f;
        // Spreads the starts so that the last icon ends with the base period. The step is (5.6 -
        // 3.2) / 4 = 0.6, so index 4 starts at 2.4 and ends at 5.6.
        var start = index * (DriftSeconds - life) / (Reactions.Length - 1);
        var sway = index % 2 == 0 ? 12 : -12;
        // Each loop is 0.37 seconds longer than the one before, from 5.6 to 7.08, so the icons do
        // not keep repeating in step.
        var drift = new Clip(DriftSeconds + (index * 0.37f))
            .Move(Clip.Self,
                (start, Vector3.Zero),
                (start + 1, new Vector3(sway, 80, 0), Ease.Linear),
                (start + 2.1f, new Vector3(-sway, 175, 0), Ease.Linear),
                (start + life, new Vector3(sway, 280, 0), Ease.Linear))
            .Scale(Clip.Self, (start, 0.4f), (start + 0.5f, 1, Ease.OutBack))
            .Alpha(Clip.Self, (start, 0), (start + 0.2f, 1), (start + life - 0.8f, 1), (start + life, 0))
            .Looping();
        // Starts invisible until the clip raises the alpha. Sizes run 44, 39, 34, 44, 39.
        return EdgedIcon(icon, 44 - (index % 3 * 5)).Faded(0).At(Anchor.BottomRight, 6 + (index % 3 * 12), 8)
            .With(ClipPlayer.Playing(drift));
    }
}
