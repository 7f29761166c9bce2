// The passes that keep the paint texture: PAINT stamps splats, CLEAR empties, FILL grows the world positions over the texels
// that no surface covers, DOWNSAMPLE and REDUCE shrink the paint to the coverage of each channel.
#ifdef VERTEX
out vec2 uv;

// One triangle over the whole target.
void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    uv = corner * 0.5 + 0.5;
    gl_Position = vec4(corner, 0.0, 1.0);
}
#else
uniform sampler2D _MainTex;
uniform vec4 _SplatTexSize;
in vec2 uv;
out vec4 texel;

#if defined(PAINT)
const int MOST_SPLATS = 10;
uniform sampler2D _WorldPosTex;
uniform sampler2D _LastSplatTex;
uniform mat4 _SplatMatrix[MOST_SPLATS];
uniform vec4 _SplatScaleBias[MOST_SPLATS];
uniform vec4 _SplatChannelMask[MOST_SPLATS];
uniform int _TotalSplats;

void main()
{
    vec4 paint = texture(_LastSplatTex, uv);
    vec4 world = texture(_WorldPosTex, uv);
    for (int i = 0; i < _TotalSplats && world.w > 0.0; i++)
    {
        // A splat covers the unit cube round its own origin; the atlas lies across its x and z.
        vec3 local = (_SplatMatrix[i] * vec4(world.xyz, 1.0)).xyz;
        if (any(greaterThan(abs(local), vec3(0.5)))) continue;
        vec2 cell = clamp(local.xz + 0.5, 0.02, 0.98) * _SplatScaleBias[i].xy + _SplatScaleBias[i].zw;
        float amount = texture(_MainTex, cell).a;
        // New paint covers the other colours where it lands.
        vec4 mask = _SplatChannelMask[i];
        paint = clamp(paint + amount * (mask * 2.0 - 1.0), 0.0, 1.0);
    }
    texel = paint;
}
#elif defined(CLEAR)
void main()
{
    texel = texture(_MainTex, uv) * 0.0;
}
#elif defined(FILL)
void main()
{
    texel = texture(_MainTex, uv);
    if (texel.w > 0.0) return;
    vec4 sum = vec4(0.0);
    vec2 step = 1.0 / _SplatTexSize.xy;
    for (int y = -1; y <= 1; y++)
        for (int x = -1; x <= 1; x++)
        {
            vec4 near = texture(_MainTex, uv + vec2(x, y) * step);
            sum += near.w > 0.0 ? vec4(near.xyz, 1.0) : vec4(0.0);
        }
    if (sum.w > 0.0) texel = vec4(sum.xyz / sum.w, 1.0);
}
#elif defined(DOWNSAMPLE)
// Each texel of the target stands for 8 x 8 of the source: sixteen filtered taps, each the mean of four.
void main()
{
    vec2 step = 1.0 / _SplatTexSize.xy;
    vec2 corner = uv - step * 3.0;
    vec4 sum = vec4(0.0);
    for (int y = 0; y < 4; y++)
        for (int x = 0; x < 4; x++) sum += texture(_MainTex, corner + vec2(x, y) * step * 2.0);
    texel = sum / 16.0;
}
#else
// The level of the source that is 4 x 4, so that the sixteen texels of the target sum to each channel's share of the texture.
void main()
{
    float level = log2(float(textureSize(_MainTex, 0).x) / 4.0);
    texel = textureLod(_MainTex, uv, level) / 16.0;
}
#endif
#endif
