uniform sampler2D Picture;
in vec4 color;
in vec3 uvAndGrey;
out vec4 result;

void main()
{
    result = color;
#ifdef TEXTURED
    result *= texture(Picture, uvAndGrey.xy);
#endif
    result.rgb = mix(result.rgb, vec3(dot(result.rgb, vec3(0.3, 0.59, 0.11))), uvAndGrey.z);
}
