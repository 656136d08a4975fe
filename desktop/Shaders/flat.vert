#version 330 core
#include place.glsl
#include light.glsl

flat out vec3 shade;

void main()
{
    vec4 paint;
    vec3 facing;
    place(paint, facing);
    shade = light(paint, facing);
}
