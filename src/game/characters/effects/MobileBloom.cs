/*
 * Gives the camera on the same object a Bloom built from four settings, and clears it when the
 * component is disabled. SetParameter replaces all four together and rebuilds the Bloom through
 * OnEnable.
 */
namespace ZKR;

/// <summary>Gives the camera on its object a bloom, for as long as it is enabled.</summary>
public sealed class MobileBloom : Component
{
    public float m_Threshold { get; private set; } = 0.25f;

    public float m_Intensity { get; private set; } = 1;

    public float m_BlurSize { get; private set; } = 1;

    public int m_BlurIterations { get; private set; } = 2;

    public void SetParameter(float threshold, float intensity, float blurSize, int blurIterations)
    {
        (m_Threshold, m_Intensity, m_BlurSize, m_BlurIterations) = (threshold, intensity, blurSize, blurIterations);
        // While it is not running the values are only stored, and the next OnEnable uses them.
        if (IsRunning)
            OnEnable();
    }

    protected override void OnEnable() =>
        Node.Get<Camera>()?.Bloom = new Bloom(m_Threshold, m_Intensity, m_BlurSize, m_BlurIterations);

    protected override void OnDisable() => Node.Get<Camera>()?.Bloom = null;
}
