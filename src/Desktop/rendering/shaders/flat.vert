layout(location = 0) in vec3 inPosition;
layout(location = 1) in vec2 inUv;
layout(location = 2) in vec4 inColor;
layout(location = 3) in float inGrey;

uniform mat4 WorldToClip;
uniform float Coverage; // 0 adds the colour to what is behind it

out vec4 color;
out vec3 uvAndGrey;

void main()
{
    gl_Position = WorldToClip * vec4(inPosition, 1.0);
    color = vec4(inColor.rgb * inColor.a, inColor.a * Coverage);
    uvAndGrey = vec3(inUv, inGrey);
}
