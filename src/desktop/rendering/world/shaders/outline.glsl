// The back of the mesh, swollen by the outline's width.

between vec4 vColour;

#ifdef VERTEX
uniform float widthAtOneMetre;

const float WIDEST = 0.011;    // metres; beyond it, a distant figure would be all outline
const float SET_BACK = 0.003;  // metres; keeps the outline out of shallow creases
const vec3 SKIN_LINE = vec3(0.62, 0.33, 0.32);

void main()
{
    vec3 world = worldPosition();
    float wanted = widthAtOneMetre * toClip(world).w;
    float width = clamp(WIDEST, wanted * 0.55, wanted) * finish.z;
    world += normalize(mat3(modelForNormals) * outlineNormal) * width + normalize(world - eye) * SET_BACK;
    gl_Position = toClip(world);

    vec3 base = colour.rgb * tint.rgb;
    vec3 towardPlum = base * base * vec3(0.3, 0.22, 0.26) + vec3(0.15, 0.09, 0.2);
    vColour = premultiply(vec4(finish.x == SKIN || finish.x == FACE ? SKIN_LINE : towardPlum, colour.a * tint.a));
}
#else
void main() { pixel = blended(vColour); }
#endif
