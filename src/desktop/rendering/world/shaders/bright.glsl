// Shrinks the picture and keeps what is bright enough to glow.

#ifndef VERTEX
uniform float threshold;

void main()
{
    vec4 colour = (at(uv - texel) + at(uv + texel)) / 2.0;
    float excess = clamp((brightness(colour) - threshold) / max(1.0 - threshold, 0.01), 0.0, 1.0);
    pixel = vec4(colour.rgb * excess * excess, 0.0);
}
#endif
