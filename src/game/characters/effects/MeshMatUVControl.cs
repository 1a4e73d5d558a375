/// <summary>Shows one of the tiles that lie side by side in a renderer's texture: the expressions of a face.</summary>
public sealed class MeshMatUVControl
{
    private Material? _material;
    private int _tileXCount;
    private int _tileYCount;
    private float _tileSizeX;

    public static MeshMatUVControl create(SkinnedMeshRenderer renderer, int tileXCount, int tileYCount)
    {
        var control = new MeshMatUVControl();
        control.init(renderer, tileXCount, tileYCount);
        return control;
    }

    public void init(SkinnedMeshRenderer renderer, int tileXCount, int tileYCount)
    {
        (_tileXCount, _tileYCount) = (tileXCount, tileYCount);
        InitVariable(renderer);
    }

    /// <summary>An index outside the grid is ignored.</summary>
    public void setTileIndex(int tileIndex)
    {
        if (tileIndex >= 0 && tileIndex < _tileXCount * _tileYCount)
            _material?.TextureOffset = new Vector2(_tileSizeX * tileIndex, 0);
    }

    private void InitVariable(SkinnedMeshRenderer renderer) =>
        (_tileSizeX, _material) = (1f / _tileXCount, renderer.Material);
}
