// Put before every shader. The layout matches ViewBlock.cs.
layout(std140) uniform View
{
    mat4 worldToClip;
    mat4 worldToShadow;
    vec3 eye;          float time;
    vec3 forward;      float shadowTexel;
    vec3 toSun;        float shadowBias;
    vec3 sunColor;     float shadowEnd;
    vec3 skyLight;     float hazeStart;
    vec3 groundLight;  float hazeRate;
    vec3 horizon;      float unused;
};
