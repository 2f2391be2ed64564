// How much the view ray rises across the screen and up it.
uniform vec4 rise;

out float height;

void main()
{
    // One triangle covers the screen, as far away as can be.
    vec2 corner = vec2(gl_VertexID & 2, gl_VertexID << 1 & 2) * 2.0 - 1.0;
    height = forward.y + dot(corner, rise.xy);
    gl_Position = vec4(corner, 1.0, 1.0);

    // Below the horizon the sky has the horizon's colour, which the picture was cleared to: only what lies above is
    // drawn.
    gl_ClipDistance[0] = height;
}
