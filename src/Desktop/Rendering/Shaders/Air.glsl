// What lies between the sun, a surface and the eye. Shaders call it for each pixel or only for each vertex.
uniform sampler2DShadow shadowMap;

const float ShadeSaturation = 0.3;

// The place in the shadow map, and the depth in the view.
float sunShare(vec4 shadowAndDepth)
{
    vec3 at = vec3(shadowAndDepth.xy, min(shadowAndDepth.z, 1.0));
    vec3 reach = vec3(0.85, 0.35, 0.0) * shadowTexel;
    vec3 across = vec3(-reach.y, reach.x, 0.0);
    float lit = textureLod(shadowMap, at + reach, 0.0) + textureLod(shadowMap, at - reach, 0.0)
              + textureLod(shadowMap, at + across, 0.0) + textureLod(shadowMap, at - across, 0.0);
    float faded = clamp((shadowAndDepth.w / shadowEnd - 0.85) / 0.15, 0.0, 1.0);
    return mix(lit * 0.25, 1.0, faded);
}

// A shadow deepens a colour where it would otherwise only grey it.
vec3 deepened(vec3 color, float sun)
{
    float brightest = max(max(color.r, color.g), max(color.b, 0.01));
    return color * mix(vec3(1.0), color / brightest, ShadeSaturation * (1.0 - sun));
}

float haze(float depth)
{
    return clamp((depth - hazeStart) * hazeRate, 0.0, 1.0);
}
