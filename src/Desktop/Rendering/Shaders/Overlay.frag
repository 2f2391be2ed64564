uniform sampler2D picture;

in vec4 tint;
in vec2 texel;
out vec4 pixel;

void main()
{
#ifdef TEXTURED
    pixel = tint * texture(picture, texel);
#else
    pixel = tint;
#endif
}
