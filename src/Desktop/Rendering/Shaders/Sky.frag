uniform vec4 zenith;

in float height;
out vec4 pixel;

void main()
{
    float low = 1.0 - clamp(height * 2.2, 0.0, 1.0);
    pixel = vec4(mix(zenith.rgb, horizon, low * low), 1.0);
}
