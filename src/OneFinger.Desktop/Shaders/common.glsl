// Prepended to every shader. Colours are mixed as they are shown, which keeps the palette's toys their own colour.
uniform mat4 toClip;
uniform vec3 eye;
uniform vec3 skyTop;
uniform vec3 skyHorizon;
uniform vec2 fogRange;

// The sky seen along a ray that rises this much. It deepens again below the horizon, for scenes without ground.
vec3 skyAt(float rise)
{
    return mix(skyHorizon, skyTop, smoothstep(-0.07, 0.27, rise) + 0.6 * smoothstep(0.12, 1.0, -rise));
}

float fogAt(float distance)
{
    return smoothstep(fogRange.x, fogRange.y, distance);
}
