between vec4 vColour;
between vec2 vUv;
between vec3 vWorld;

#ifdef VERTEX
void main()
{
    vWorld = worldPosition();
    vColour = premultiply(colour * tint);
    vUv = pictureUv();
    gl_Position = toClip(vWorld);
}
#else
void main()
{
#if defined(PATTERN)
    vec4 paint = pattern(vWorld, vUv);
#elif defined(TEXTURED)
    vec4 paint = texture(picture, vUv);
#else
    vec4 paint = vec4(1.0);
#endif
#ifdef CUT_OUT
    if (paint.a < 0.5)
        discard;
    paint /= paint.a;
#endif
    pixel = blended(paint * vColour);
}
#endif
