namespace ZKIngame;

/// <summary>How the match cameras make a stadium's lights glow.</summary>
public sealed record Camera_Bloom_setting(float threshold, float intensity, float blurSize, int blurIterations);
