// The last step of a picture: smooths it and adds its glow.

#ifndef VERTEX
uniform sampler2D glow;
uniform float intensity;

// Finds which way an edge runs from the four corners of the pixel, and blends along it.
vec4 withEdgesBlurred()
{
    vec2 corner = texel / 2.0;
    float rising = brightness(at(uv + corner)) - brightness(at(uv - corner));
    float falling = brightness(at(uv + vec2(corner.x, -corner.y))) - brightness(at(uv + vec2(-corner.x, corner.y)));
    vec2 along = vec2(falling - rising, rising + falling);
    vec2 size = abs(along);
    float contrast = max(size.x, size.y);

    // The steps of a nearly level or upright edge are long, so it needs the longer reach.
    float slant = min(size.x, size.y) / (contrast + 0.001);
    vec2 reach = along / (contrast + 0.04) * mix(1.2, 0.5, slant);
    return (at(uv + reach * texel) + at(uv - reach * texel)) / 2.0;
}

void main()
{
#ifdef BLUR_EDGES
    pixel = withEdgesBlurred();
#else
    pixel = at(uv);
#endif
#ifdef BLOOM
    // Screened rather than added, so that pale faces do not burn out.
    pixel.rgb += textureLod(glow, uv, 0.0).rgb * intensity * (1.0 - pixel.rgb * 0.8);
#endif
}
#endif
