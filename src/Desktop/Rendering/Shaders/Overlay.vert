layout(location = 0) in vec2 position;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;

uniform vec4 screenSize;

out vec4 tint;
out vec2 texel;

void main()
{
    tint = vec4(color.rgb * color.a, color.a);
    texel = uv;
    gl_Position = vec4(position / screenSize.xy * 2.0 - 1.0, 0.0, 1.0);
}
