/*
 * Collects the cast's pictures on contact sheets: the atlases that screens load by name, a few at
 * full size, the thumbnails per streamer and the attitudes. Sprites turns an atlas path into
 * pictures, Show frames them in a grid and Photograph puts the result on a temporary page for one
 * frame. All three are local functions that share the player opened at the top of Play.
 */
using DugoutLive.Art;
using DugoutLive.Art.Cast;
using DugoutLive.Engine.Widgets;
using static DugoutLive.Engine.Widgets.Boxes;

namespace DugoutLive.Dev;

/// <summary>Every picture of the cast that screens ask for by name, and every attitude.</summary>
internal sealed class PortraitsChapter : IChapter
{
    public void Play(Tour tour)
    {
        using var player = tour.Begin();
        using (var sheet = tour.Sheet("portraits", columns: 4))
        {
            // One shadow picture is enough to show the style, so only the first is appended. First
            // throws if that atlas is missing or empty, unlike the plain calls.
            Show(sheet, "illustrations", 3, Sprites("Character/vtuber_illustration")
                .Append(Sprites("Character/vtuber_illustration_shadow").First()));
            Show(sheet, "selection", 2, Sprites("VTuberSelect/Thumbnail_Select"));
            Show(sheet, "icons and runners", 4, Sprites("Character/ZKCharacterIcon")
                .Concat(Sprites("Character/loading_deco_character")));
            Photograph(sheet, "at full size", Column(Theme.Gap,
                Cells(4, Theme.Gap, Streamers.All.Select(streamer => Portrait.FramedFace(streamer.Id, 120))),
                Theme.Showcase(Tone.Blue, Image(Portrait.Figure(1, Attitude.ThrowingDarts)))));
        }

        using (var sheet = tour.Sheet("portraits-thumbnails", columns: 4))
        {
            foreach (var streamer in Streamers.All)
                Show(sheet, $"{streamer.Id}", 3, Sprites($"Character/Thumbnail_{streamer.Id}"));
        }

        using (var sheet = tour.Sheet("portraits-attitudes", columns: 2))
        {
            // Nine attitudes make a page of three by three. The figures go round the cast: index 0
            // is streamer 1, and the index equal to the cast's size starts again at 1.
            foreach (var half in Enum.GetValues<Attitude>().Index().Chunk(9))
                Show(sheet, "", 3, half.Select(it => Portrait.Figure((it.Index % Streamers.All.Count) + 1, it.Item)));
        }

        // A missing atlas gives an empty sequence, so its cell in the sheet comes out without
        // pictures instead of stopping the tour.
        IEnumerable<Picture?> Sprites(string path) =>
            player.World.Assets.Load<Atlas>("Ui/ZK/" + path) is { } atlas ? atlas.SpriteNames.Select(atlas.Find) : [];

        void Show(ContactSheet sheet, string caption, int columns, IEnumerable<Picture?> pictures)
        {
            // Fits the columns into 700 units with 8 to spare for each, up to 290: four columns
            // give 167, three give 225, and two would give 342 but are held to 290.
            var width = Math.Min(290, (700 / columns) - 8);
            // A Portrait knows its streamer and takes her tone; other pictures, and null ones, get
            // grey.
            var cells = pictures.Select(picture => Theme.Showcase(
                picture is Portrait portrait ? Streamers.Get(portrait.Id).Tone : Tone.Grey,
                Column(Image(picture).Wide(width)).Packed(Align.End)));
            Photograph(sheet, caption, Cells(columns, 8, cells).Wide(700));
        }

        void Photograph(ContactSheet sheet, string caption, Widget content)
        {
            var page = player.World.Spawn(Page(ScreenLayer.Scene, Theme.Backdrop(), content.At(Anchor.Centre)));
            sheet.Add(player.Step(), caption);
            // The page is removed once photographed, so pages do not pile up on the same layer.
            page.Destroy();
        }
    }
}
