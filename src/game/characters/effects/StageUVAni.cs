/// <summary>Scrolls the textures of its object's mesh sideways, once round in about half a minute.</summary>
public sealed class StageUVAni : Component, IUpdatable
{
    private const float StepPerFrame = 0.001f;

    private Material[] _mats = [];

    public void OnUpdate()
    {
        foreach (var material in _mats)
        {
            var x = material.TextureOffset.X + StepPerFrame;
            material.TextureOffset = material.TextureOffset with { X = x >= 1 ? 0 : x };
        }
    }

    protected override void OnCreate() => _mats = [.. Node.Get<MeshRenderer>()?.Materials ?? []];
}
