#ifdef DEPTH_ONLY
void main()
{
}
#else
in vec4 shade;
in vec2 texel;
out vec4 pixel;

uniform sampler2D picture;

#ifdef PIXEL_SHADOWS
in vec3 sunlight;
in vec4 shadowAndDepth;
#endif

#ifdef WATER
in vec2 surface;

// How white the water is here: a drifting net of ripples, and foam that laps at the shore.
float froth()
{
    vec2 p = surface * vec2(2.2, 3.0);
    p += 0.55 * sin(p.yx * vec2(0.83, 1.21) + time * vec2(0.7, 0.9));
    float swell = sin(p.x + 0.4 * p.y + time * 0.5);
    float wave = swell + sin(p.y * 1.3 - 0.5 * p.x - time * 0.6);
    float net = (1.0 - smoothstep(0.03, 0.26, abs(wave))) * (0.13 + 0.09 * swell);
    float crest = smoothstep(0.9, 1.9, wave) * 0.1;

    float shore = texel.x + 0.035 * wave;
    float foam = smoothstep(0.78, 0.83, shore);
    float lap = (1.0 - smoothstep(0.02, 0.06, abs(shore - 0.55 - 0.1 * sin(time * 1.1)))) * 0.3;
    return max(net + crest + lap, foam * 0.85);
}
#endif

void main()
{
    vec4 color = shade;
#ifdef PIXEL_SHADOWS
    float sun = sunShare(shadowAndDepth);
    color.rgb += sunlight * sun;
#endif

#ifdef WATER
    color = mix(color, vec4(mix(skyLight, vec3(1.0), 0.3 + 0.7 * sun), 1.0), froth());
#endif

    float cover = 1.0;
#ifdef TEXTURED
    vec4 painted = texture(picture, texel);
    color.rgb *= painted.rgb;
    cover = painted.a;
#endif

#ifdef PIXEL_SHADOWS
    color.rgb = mix(deepened(color.rgb, sun), horizon * cover, haze(shadowAndDepth.w));
#endif

    // Colours leave premultiplied, so one blend function serves both glass and glow.
#if defined(ADDITIVE)
    pixel = vec4(color.rgb * color.a, 0.0);
#elif defined(TRANSLUCENT)
    pixel = vec4(color.rgb, cover) * color.a;
#else
    pixel = vec4(color.rgb, 1.0);
#endif
}
#endif
