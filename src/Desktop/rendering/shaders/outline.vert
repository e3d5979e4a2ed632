uniform vec2 Reach; // the line's width in clip space, across and up

void main()
{
    vec3 position, normal;
    pose(position, normal);
    gl_Position = WorldToClip * vec4(position, 1.0);

    // Outwards is the way that a small step along the normal moves on screen.
    vec4 along = WorldToClip * vec4(normal, 0.0);
    vec2 outwards = (along.xy * gl_Position.w - gl_Position.xy * along.w) / (Reach + 1e-9);
    gl_Position.xy += outwards * inversesqrt(dot(outwards, outwards) + 1e-6) * Reach * gl_Position.w;
}
