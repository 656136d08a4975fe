uniform vec3 toLight;
uniform vec3 toEye;
uniform vec3 halfway;
uniform float lit;

// Sky and key light add up to white on a floor, which therefore keeps its authored colour.
const vec3 Sky = vec3(0.63, 0.67, 0.77);
const vec3 Bounce = vec3(0.50, 0.44, 0.54);
const vec3 Key = vec3(0.46, 0.41, 0.29);
const vec3 Glint = vec3(1.0, 0.97, 0.9);
const vec3 Rim = vec3(0.8, 0.9, 1.0);

vec3 light(vec4 paint, vec3 n)
{
    float gloss = paint.a;

    // Light wraps a little past the edge of the shade, which keeps small toys soft.
    float key = max(dot(n, toLight) * 0.85 + 0.15, 0.0);
    vec3 colour = paint.rgb * (mix(Bounce, Sky, 0.5 - 0.5 * n.z) + Key * key);

    // Shade deepens a colour rather than greying it.
    colour *= mix(vec3(1.0), 0.72 + 0.28 * paint.rgb, max(1.0 - 1.3 * key, 0.0));

    float sheen = max(dot(n, halfway), 0.0);
    sheen *= sheen;
    sheen *= sheen;
    sheen *= sheen;
    sheen *= sheen;
    colour += Glint * gloss * (0.12 * sheen + 0.5 * sheen * sheen * sheen);

    // Plush catches the rim in its own colour, like fuzz; plastic mirrors the sky.
    float edge = 1.0 - max(dot(n, toEye), 0.0);
    colour += mix(paint.rgb * 0.3, Rim * 0.3, gloss) * edge * edge * edge;

    return mix(paint.rgb, colour, lit);
}
