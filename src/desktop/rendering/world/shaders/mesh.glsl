// The header of every shader that draws a mesh. Pictures and finished pixels have premultiplied alpha.

const float SKIN = 1.0, HAIR = 2.0, GLOSS = 3.0, UNLIT = 4.0, FACE = 5.0;

uniform vec3 eye;
uniform vec4 tint;
uniform float cover;   // 0 for light that is added, else 1
uniform float opaque;  // 1 when nothing behind may show, else 0

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 outlineNormal;
layout(location = 3) in vec4 colour;
layout(location = 4) in vec2 uv;
layout(location = 5) in vec3 finish;  // surface, strength of decal or hair edge, share of the outline

uniform mat4 model, modelForNormals, worldToClip;
uniform vec4 uvTransform;

vec3 worldPosition() { return (model * vec4(position, 1.0)).xyz; }

vec2 pictureUv() { return uv * uvTransform.xy + uvTransform.zw; }

vec4 toClip(vec3 world)
{
    vec4 clip = worldToClip * vec4(world, 1.0);
    clip.z = clip.z * 2.0 - clip.w;
    return clip;
}
#else
uniform sampler2D picture;

vec4 blended(vec4 premultiplied) { return vec4(premultiplied.rgb, max(premultiplied.a * cover, opaque)); }
#endif

vec4 premultiply(vec4 plain) { return vec4(plain.rgb * plain.a, plain.a); }
