between vec3 vNormal, vToEye;
between vec4 vColour;
between vec4 vDetail;  // uv (for hair, its strand), strength, surface

#ifdef VERTEX
void main()
{
    vec3 world = worldPosition();
    vNormal = normalize(mat3(modelForNormals) * normal);
    vToEye = normalize(eye - world);
    vColour = colour;
    vDetail = vec4(finish.x == HAIR ? uv : pictureUv(), finish.y, finish.x);
    gl_Position = toClip(world);
}
#else
uniform vec3 toLight, rimSide, sun;
uniform vec4 rimColour, shadeColour;

const vec3 SKIN_SHADE = vec3(0.98, 0.82, 0.81);
const vec3 HAIR_EDGE = vec3(0.83, 0.75, 0.84);

vec3 withHairShine(vec3 shaded, vec3 base, float lit)
{
    float across = vDetail.x;
    shaded *= mix(vec3(1.0), HAIR_EDGE, smoothstep(0.72, 0.9, abs(across)) * vDetail.z);

    float zigzag = abs(fract(across * 1.25 + 0.5) * 2.0 - 1.0);
    float halfHeight = 0.03 * (1.0 - zigzag) + 0.034 * (1.0 - across * across);
    float shine = 1.0 - smoothstep(-0.008, 0.008, abs(vDetail.y) - halfHeight);
    return mix(shaded, min(base * 1.15 + vec3(0.2, 0.22, 0.25), 1.0), shine * (0.35 + 0.55 * lit));
}

void main()
{
    float surface = floor(vDetail.w + 0.5);
    bool isFace = surface == FACE;
    vec3 base = vColour.rgb;
#ifdef TEXTURED
    vec4 decal = texture(picture, vDetail.xy, -0.5);
#ifdef CUT_OUT
    if (decal.a < 0.5)
        discard;
#endif
    decal *= surface == HAIR ? 0.0 : clamp(vDetail.z, 0.0, 1.0);
    base = base * (1.0 - decal.a) + decal.rgb;
#endif
    base *= tint.rgb;

    vec3 n = normalize(gl_FrontFacing ? vNormal : -vNormal);
    float facing = dot(n, toLight);
    float lit = isFace ? smoothstep(-0.05, 0.15, facing) : smoothstep(0.28, 0.36, facing);

    // Shade leans toward the surface's own colour, which keeps it rich instead of grey.
    vec3 shade = isFace || surface == SKIN ? SKIN_SHADE : shadeColour.rgb + base * 0.175 - vec3(0.115, 0.125, 0.135);
    vec3 shaded = base * mix(shade, vec3(1.0), lit) * (isFace ? 1.0 : 0.965 + 0.05 * facing);
    if (surface == HAIR)
        shaded = withHairShine(shaded, base, lit);
    if (surface == GLOSS)
        shaded = mix(shaded, vec3(1.0), 0.7 * smoothstep(0.955, 0.97, dot(n, normalize(toLight + vToEye))));

    float rim = smoothstep(0.58, 0.72, 1.0 - dot(n, vToEye)) * smoothstep(0.0, 0.5, dot(n, rimSide));
    rim *= smoothstep(-0.3, -0.05, dot(n, vToEye));  // a bent normal that faces away is on an inner side, not a rim
    shaded = mix(shaded * sun, rimColour.rgb, rim * (isFace ? 0.1 : 0.5));
    pixel = blended(premultiply(vec4(surface == UNLIT ? base : shaded, max(vColour.a * tint.a, opaque))));
}
#endif
