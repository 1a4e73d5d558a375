using System.Globalization;
using DugoutLive.Art.Places;
using Jex;

namespace ZKIngame;

/// <summary>The day stadium, whose boards feature the streamer that the match has chosen.</summary>
public sealed class Stage00() : Stadium(ParkLook.Day, host: 1)
{
    public const string TEXTURE_PATH_FORMAT = "Lanthor27/Stage/Stage00/Textures/ad_tex/{0}_chara{1:D2}";

    private IReadOnlyList<Renderer> _ad_material => Park.Boards;

    /// <summary>A variation that has no picture leaves the boards as they are.</summary>
    public void init(int stage_variation_id)
    {
        foreach (var board in _ad_material)
        {
            if (World.Assets.Catalog.Find<Picture>(TexturePath(board.Node.Name, stage_variation_id)) is { } picture)
                board.Material.Texture = picture;
        }
    }

    internal static string TexturePath(string board, int variation) =>
        string.Format(CultureInfo.InvariantCulture, TEXTURE_PATH_FORMAT, board, variation);

    protected override void OnFirstFrame()
    {
        if (SceneMgr.instance.get_subscene_load_info(JexGlobal.SCENE_NAME_STAGE00)?.data is StageParam param)
            init(param.stage_variation_id);
    }
}
