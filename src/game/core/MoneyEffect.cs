namespace WyGlobal;

/// <summary>A shower of money in four sizes, for a template or an animation to set off.</summary>
public sealed class MoneyEffect(
    ParticleEffect small, ParticleEffect normal, ParticleEffect big, ParticleEffect biggest) : Component
{
    public enum EffectSize
    {
        Small,
        Normal,
        Big,
        Biggest,
    }

    public void playEffect(EffectSize size) => (size switch
    {
        EffectSize.Small => small,
        EffectSize.Normal => normal,
        EffectSize.Big => big,
        EffectSize.Biggest => biggest,
        _ => null,
    })?.Play();
}
