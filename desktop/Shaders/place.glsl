layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 colourAndGloss;
layout(location = 3) in mat3x4 toWorld;
layout(location = 6) in vec4 tintAndSaturation;

uniform mat4 viewProjection;

void place(out vec4 paint, out vec3 facing)
{
    gl_Position = viewProjection * vec4(vec4(position, 1.0) * toWorld, 1.0);

    // Dividing by the squared scale keeps normals upright under squash and stretch.
    mat3 axes = mat3(toWorld);
    facing = normalize((normal / (axes[0] * axes[0] + axes[1] * axes[1] + axes[2] * axes[2] + 1e-12)) * axes);

    float grey = dot(colourAndGloss.rgb, vec3(0.3, 0.59, 0.11));
    paint = vec4(mix(vec3(grey), colourAndGloss.rgb, tintAndSaturation.a) * tintAndSaturation.rgb, colourAndGloss.a);
}
