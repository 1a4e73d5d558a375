namespace DugoutLive.Engine;

/// <summary>A set of sprites by name. Nothing is packed or painted until a sprite is drawn.</summary>
public sealed class Atlas(string name)
{
    private readonly Dictionary<string, Picture> _sprites = [];

    public string Name => name;

    public IEnumerable<string> SpriteNames => _sprites.Keys;

    public Picture? Find(string spriteName) => _sprites.GetValueOrDefault(spriteName);

    /// <summary>Only while the atlas is being made: afterwards it is shared.</summary>
    public Atlas Add(string spriteName, Picture picture)
    {
        _sprites.Add(spriteName, picture);
        return this;
    }

    /// <summary>Adds each SVG file in a folder of the content under its file name.</summary>
    public Atlas AddFolder(string folder)
    {
        foreach (var file in Directory.GetFiles(ContentFolder.PathOf(folder), "*.svg").Order(StringComparer.Ordinal))
            Add(Path.GetFileNameWithoutExtension(file), new SvgPicture($"{folder}/{Path.GetFileName(file)}"));
        return this;
    }
}
