layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
layout(location = 4) in uvec4 boneIndices;
layout(location = 5) in vec4 boneShares;
layout(location = 6) in mat4 meshToWorld;
layout(location = 10) in vec4 tint;

// The texture's offset, the gloss and the sway.
uniform vec4 finish;

#ifdef MASKED
// One texel for each vertex, row by row; the channel picked by a one-hot vector lays the mask's colour on.
uniform sampler2D mask;
uniform vec4 maskColor;
uniform vec4 maskChannel;
const int MaskWidth = 256;
#endif

#ifdef SKINNED
layout(std140) uniform Skeleton
{
    mat4 bones[256];
};
#endif

#ifndef DEPTH_ONLY
out vec4 shade;
out vec2 texel;
#endif

#ifdef PIXEL_SHADOWS
out vec3 sunlight;
out vec4 shadowAndDepth;
#endif

#ifdef WATER
out vec2 surface;
#endif

const float Ambient = 0.68;
const float DirectSun = 0.36;
const float WrappedSun = 0.10;
const float LevelFill = 0.13;
const float UprightFill = 0.23;
const float Rim = 0.22;

mat4 placement()
{
#ifdef SKINNED
    return bones[boneIndices.x] * boneShares.x + bones[boneIndices.y] * boneShares.y
         + bones[boneIndices.z] * boneShares.z + bones[boneIndices.w] * boneShares.w;
#else
    return meshToWorld;
#endif
}

// The cofactors keep normals right under any scale, without an inverse.
vec3 worldNormal(mat3 m)
{
    mat3 cofactors = mat3(cross(m[1], m[2]), cross(m[2], m[0]), cross(m[0], m[1]));
    vec3 n = cofactors * normal * sign(dot(m[0], cofactors[0]));
    return dot(n, n) > 0.0 ? normalize(n) : vec3(0.0, 1.0, 0.0);
}

void main()
{
    mat4 place = placement();
    vec3 world = (place * vec4(position, 1.0)).xyz;
#ifdef SWAYING
    float gust = time * 1.4 + world.x * 0.45 + world.z * 0.3;
    world.xz += vec2(sin(gust), 0.5 * sin(gust * 1.37)) * finish.w * max(position.y, 0.0);
#endif
    gl_Position = worldToClip * vec4(world, 1.0);

#ifndef DEPTH_ONLY
    shade = color * tint;
    texel = uv + finish.xy;
#endif

#ifdef MASKED
    float masked = dot(texelFetch(mask, ivec2(gl_VertexID % MaskWidth, gl_VertexID / MaskWidth), 0), maskChannel);
    shade.rgb = mix(shade.rgb, maskColor.rgb, masked * maskColor.a);
#endif

#ifdef LIT
    vec3 n = worldNormal(mat3(place));
    vec3 toEye = normalize(eye - world);
#ifdef TWO_SIDED
    n = dot(n, toEye) < 0.0 ? -n : n;
#endif
    float sunward = dot(n, toSun);
    float facing = max(dot(n, toEye), 0.0);
    float direct = smoothstep(-0.1, 0.85, sunward);
    float gloss = finish.z;
    float highlight = pow(max(dot(n, normalize(toSun + toEye)), 1e-4), 12.0 + 40.0 * gloss) * gloss * 0.6;

    // Matt ground seen at a slant should not glow, so the rim fades with the gloss.
    float rim = pow(1.0 - min(facing, 0.999), 3.0) * Rim * min(gloss * 5.0, 1.0);
    vec3 ambient = mix(groundLight, skyLight, n.y * 0.5 + 0.5) * Ambient;
    vec3 wrapped = sunColor * (sunward * 0.5 + 0.5) * WrappedSun;

    // Upright faces get little of the high sun, and they are what the player looks at.
    float fill = facing * mix(UprightFill, LevelFill, max(n.y, 0.0));

    vec3 albedo = shade.rgb;
    shade.rgb = albedo * (ambient + wrapped + fill) + rim * mix(albedo, skyLight, 0.5);
    vec3 light = sunColor * direct * (albedo * DirectSun + highlight);
    vec4 inMap = vec4((worldToShadow * vec4(world + n * shadowBias, 1.0)).xyz, dot(world - eye, forward));
#ifdef PIXEL_SHADOWS
    sunlight = light;
    shadowAndDepth = inMap;
#else
    float sun = sunShare(inMap);
    shade.rgb = mix(deepened(shade.rgb + light * sun, sun), horizon, haze(inMap.w));
#endif
#endif

#ifdef WATER
    // Falling water draws its ripples out into streaks.
    float steep = 1.0 - n.y;
    surface = vec2(world.x * (1.0 + 12.0 * steep), world.z + world.y * 0.1) + finish.xy;
    texel = uv;
#endif
}
