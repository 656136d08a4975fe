#version 330 core
#include light.glsl

in vec4 paint;
in vec3 facing;

out vec4 pixel;

void main()
{
    pixel = vec4(light(paint, normalize(facing)), 1.0);
}
