using DugoutLive.Game;
using SkiaSharp;

namespace DugoutLive.Dev;

/// <summary>
/// What a chapter plays with: a window and a folder of numbered pictures. Only the frames that are photographed are
/// drawn, so no real time is waited out.
/// </summary>
internal sealed class Tour(GameWindow window, DirectoryInfo folder)
{
    private const int Seed = 1;

    private int _pictures;

    /// <summary>A player of a fresh and empty world, whose <see cref="Player.Shot"/> saves a picture.</summary>
    public Player Begin(AssetCatalog? catalog = null) =>
        Follow(new Player(new World(catalog ?? GameAssets.Catalog, seed: Seed)));

    /// <summary>Takes the pictures for a player that was made elsewhere.</summary>
    public Player Follow(Player player)
    {
        player.Photographer = name =>
        {
            using var frame = window.Capture(player.World);
            Save(name, frame);
        };
        return player;
    }

    /// <summary>Several frames in one picture, which is saved when the sheet is disposed.</summary>
    /// <param name="crop">The part of the screen to keep, in interface units. Null for all of it.</param>
    public ContactSheet Sheet(string name, int columns = 4, Rect? crop = null) =>
        new(window, columns, crop, sheet => Save(name, sheet));

    /// <summary>A sheet of frames that follow one another, <paramref name="every"/> so many seconds.</summary>
    public void FilmStrip(Player player, string name, int frames, float every, int columns = 6, Rect? crop = null)
    {
        using var sheet = Sheet(name, columns, crop);
        var start = player.World.Time;
        for (var i = 0; i < frames; i++)
        {
            player.Pass((float)(start + (i * every) - player.World.Time));
            sheet.Add(player, $"{player.World.Time - start:0.00} s");
        }
    }

    private void Save(string name, SKImage picture)
    {
        var quickly = new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 3);
        using var pixels = picture.PeekPixels();
        using var file = File.Create(Path.Combine(folder.FullName, $"{++_pictures:000}-{name}.png"));
        if (!pixels.Encode(file, quickly))
            throw new IOException($"Could not write {file.Name}.");
    }
}
