// Cuts a finished picture out: a white edge, a blank shape or a round frame.

#ifndef VERTEX
uniform vec2 reach;
uniform float blankness;
uniform float roundness;

const int DIRECTIONS = 14;

void main()
{
    vec4 picture = at(uv);
    float cover = picture.a;
    for (int i = 0; i < DIRECTIONS; i++)
    {
        float angle = 6.2831853 * float(i) / float(DIRECTIONS);
        cover = max(cover, at(uv + reach * vec2(cos(angle), sin(angle))).a);
    }

    float inCircle = clamp((0.5 - length(uv - 0.5)) / texel.y, 0.0, 1.0);
    pixel = mix(picture + (cover - picture.a), vec4(cover), blankness) * mix(1.0, inCircle, roundness);
}
#endif
