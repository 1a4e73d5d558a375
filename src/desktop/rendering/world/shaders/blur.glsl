// One direction of a blur. Each outer look-up falls between two texels and so weighs both.

#ifndef VERTEX
uniform vec2 stride;

void main()
{
    pixel = at(uv) * 0.227
        + (at(uv - stride * 1.385) + at(uv + stride * 1.385)) * 0.316
        + (at(uv - stride * 3.231) + at(uv + stride * 3.231)) * 0.0705;
}
#endif
