#version 330 core
layout(location = 0) in vec4 clipPosition;
layout(location = 1) in vec2 source;
layout(location = 2) in vec4 colour;

out vec2 uv;
flat out vec4 tint;

void main()
{
    gl_Position = clipPosition;
    uv = source;
    tint = colour;
}
