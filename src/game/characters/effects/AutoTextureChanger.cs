using Jex;

namespace Lib;

/// <summary>How the next texture is chosen.</summary>
public enum eTextureChangeType { Order, Random }

/// <summary>Changes a material's texture at intervals, like a board that shows one poster after another.</summary>
public sealed class AutoTextureChanger : Component, IUpdatable
{
    private int m_Index;
    private float m_Time;

    public eTextureChangeType m_ChangeType { get; init; }

    /// <summary>A renderer's own material, not the one that it was given and copied.</summary>
    public required Material m_Material { get; init; }

    /// <summary>At random the last of several is never drawn, and a gap leaves the texture as it is.</summary>
    public IReadOnlyList<Picture?> m_Textures { get; init; } = [];

    public float m_Interval { get; init; } = 1;

    public void OnUpdate()
    {
        m_Time -= World.StepSeconds;
        if (m_Time >= 0 || m_Textures.Count == 0)
            return;

        m_Time = m_Interval;
        if (m_ChangeType == eTextureChangeType.Order)
        {
            m_Index = (m_Index + 1) % m_Textures.Count;
            m_Material.Texture = m_Textures[m_Index];
        }
        else
        {
            m_Index = World.Random.Next(m_Textures.Count - 1);
            JexDebug.Log(m_Index);
            m_Material.Texture = m_Textures[m_Index] ?? m_Material.Texture;
        }
    }

    protected override void OnFirstFrame() => (m_Index, m_Time) = (0, m_Interval);
}
