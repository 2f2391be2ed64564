// The game's corner and size in the window, in pixels.
uniform vec4 game;

out vec4 pixel;

const vec3 Deep = vec3(0.09, 0.29, 0.27);
const vec3 Leaf = vec3(0.15, 0.42, 0.33);

// A dotted green cloth, on which the game casts a soft shadow.
void main()
{
    vec2 at = (gl_FragCoord.xy - game.xy - game.zw / 2.0) / game.w;
    vec2 cell = fract(vec2(at.x + at.y, at.x - at.y) * 9.0) - 0.5;
    float spot = 1.0 - smoothstep(0.15, 0.17, length(cell));
    vec2 beyond = abs(at) - game.zw / game.w / 2.0;
    float shadow = 1.0 - smoothstep(0.0, 0.03, max(beyond.x, beyond.y));
    pixel = vec4((mix(Deep, Leaf, at.y + 0.5) + 0.025 * spot) * (1.0 - 0.35 * shadow), 1.0);
}
