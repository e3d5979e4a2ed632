void main()
{
    vec3 position, normal;
    pose(position, normal);
    gl_Position = WorldToClip * vec4(position, 1.0);
    gl_Position.z = max(gl_Position.z, -1.0);
}
