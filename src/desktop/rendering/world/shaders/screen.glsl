// The header of every shader that fills its viewport, which one oversized triangle covers.

between vec2 uv;

#ifdef VERTEX
void main()
{
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(uv * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D picture;
uniform vec2 texel;

vec4 at(vec2 place) { return textureLod(picture, place, 0.0); }

float brightness(vec4 colour) { return dot(colour.rgb, vec3(0.3, 0.55, 0.15)); }
#endif
