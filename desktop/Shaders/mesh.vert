#version 330 core
#include place.glsl

out vec4 paint;
out vec3 facing;

void main()
{
    place(paint, facing);
}
