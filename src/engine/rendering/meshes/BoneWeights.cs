namespace DugoutLive.Engine;

/// <summary>One bone's share of a vertex.</summary>
public readonly record struct BoneShare(int Bone, float Weight);

/// <summary>Up to four bones that move a vertex, heaviest first. Their weights add up to 1.</summary>
public readonly record struct BoneWeights(
    BoneShare First, BoneShare Second = default, BoneShare Third = default, BoneShare Fourth = default)
{
    public const int Count = 4;

    public BoneShare this[int index] => index switch { 0 => First, 1 => Second, 2 => Third, _ => Fourth };

    public static BoneWeights Of(int bone) => new(new BoneShare(bone, 1));

    /// <summary>These weights at 0, the others at 1. Beyond four bones, the lightest are dropped.</summary>
    public BoneWeights Mix(BoneWeights other, float amount)
    {
        if (amount is <= 0 or >= 1)
            return amount <= 0 ? this : other;

        var kept = Scaled(1 - amount).Concat(other.Scaled(amount))
            .AggregateBy(share => share.Bone, 0f, (sum, share) => sum + share.Weight)
            .OrderByDescending(pair => pair.Value).Take(Count).ToList();
        var total = kept.Sum(pair => pair.Value);
        return new BoneWeights(Share(0), Share(1), Share(2), Share(3));

        BoneShare Share(int index) => index < kept.Count ? new(kept[index].Key, kept[index].Value / total) : default;
    }

    /// <summary>The same weights on another list of bones.</summary>
    public BoneWeights Renumbered(Func<int, int> number)
    {
        return new BoneWeights(Share(First), Share(Second), Share(Third), Share(Fourth));

        BoneShare Share(BoneShare share) => share.Weight > 0 ? share with { Bone = number(share.Bone) } : default;
    }

    private IEnumerable<BoneShare> Scaled(float factor) => new[] { First, Second, Third, Fourth }
        .Where(share => share.Weight > 0).Select(share => share with { Weight = share.Weight * factor });
}
