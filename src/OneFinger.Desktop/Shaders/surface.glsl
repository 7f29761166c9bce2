// Every mesh: lit and plain, lit and TEXTURED, lit and PAINTED, or only casting its SHADOW.
#ifdef VERTEX
#define PASS out
#else
#define PASS in
#endif

#ifndef SHADOW
PASS vec3 toEye;
PASS vec3 normal;
PASS vec3 inShadowMap;
PASS vec4 color;
flat PASS vec3 finish; // gloss, glow, tiles to a unit
uniform mat4 toShadowClip;
uniform vec2 shadowTexel; // in the world, in the map
#endif
#ifdef TEXTURED
PASS vec3 mapPoint;
PASS vec3 mapNormal;
#endif
#ifdef PAINTED
PASS vec2 paintPoint;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in mat3x4 placement;
layout(location = 7) in vec4 instanceColor;
layout(location = 8) in vec4 instanceFinish;
layout(location = 9) in vec4 mapping; // tiling, offset

uniform float time;
uniform float _PositionArray; // how many of _Positions are pushing
uniform vec4 _Positions[4];

// A swaying surface leans with the wind and away from what walks through it, more the higher up the mesh.
vec3 swayed(vec3 position, float sway)
{
    float share = clamp(vertexPosition.y, 0.0, 1.0);
    share *= share;
    vec3 lean = vec3(sin(time * 1.7 + position.x * 0.9 + position.z * 0.4), 0.0, cos(time * 1.3 + position.z * 0.8 - position.x * 0.3)) * 0.3;
    for (int i = 0; i < 4; i++)
    {
        if (float(i) >= _PositionArray) break;
        vec2 away = position.xz - _Positions[i].xz;
        float near = 1.0 - smoothstep(0.15, 1.0, length(away));
        lean += vec3(normalize(away + vec2(1e-4, 0.0)) * near * 1.6, 0.0).xzy - vec3(0.0, near * 0.55, 0.0);
    }
    return position + lean * sway * share;
}

void main()
{
    vec3 position = vec4(vertexPosition, 1.0) * placement;
    if (instanceFinish.w > 0.0) position = swayed(position, instanceFinish.w);
    gl_Position = toClip * vec4(position, 1.0);
#ifndef SHADOW
    vec3 scaleSquared = placement[0].xyz * placement[0].xyz + placement[1].xyz * placement[1].xyz + placement[2].xyz * placement[2].xyz;
    normal = normalize(vec4(vertexNormal / max(scaleSquared, 1e-10), 0.0) * placement);
    toEye = eye - position;
    inShadowMap = (toShadowClip * vec4(position + normal * shadowTexel.x * 2.0, 1.0)).xyz * 0.5 + 0.5;
    color = vertexColor * instanceColor;
    finish = instanceFinish.xyz;
#endif
#ifdef TEXTURED
    bool isBoxMapped = instanceFinish.z > 0.0;
    mapPoint = isBoxMapped ? vertexPosition * sqrt(scaleSquared) * instanceFinish.z + mapping.zww : vec3(vertexUv * mapping.xy + mapping.zw, 0.0);
    mapNormal = isBoxMapped ? vertexNormal : vec3(0.0, 0.0, 1.0);
#endif
#ifdef PAINTED
    paintPoint = vertexUv * mapping.xy + mapping.zw;
#endif
}
#elif defined(SHADOW)
void main() { }
#else
const vec3 SUNLIGHT = vec3(1.03, 1.0, 0.97);
const vec3 SKY_SHADE = vec3(0.72, 0.75, 0.93);
const vec3 GROUND_SHADE = vec3(0.62, 0.57, 0.78);
const vec3 SHADE_BLUSH = vec3(0.12, 0.02, 0.16); // keeps warm colours from turning grey in blue shade

uniform vec3 toSun;
uniform sampler2DShadow shadowMap;
uniform sampler2D pattern;
#ifdef PAINTED
uniform sampler2D _SplatTex;
uniform vec4 _SplatColors[4];
#endif
out vec4 pixel;

float sunReaching()
{
    float step = shadowTexel.y;
    float sum = texture(shadowMap, inShadowMap + vec3(1.2 * step, 0.4 * step, 0.0))
        + texture(shadowMap, inShadowMap + vec3(-0.95 * step, 0.85 * step, 0.0))
        + texture(shadowMap, inShadowMap + vec3(-0.25 * step, -1.25 * step, 0.0));
    return mix(sum / 3.0, 1.0, smoothstep(0.42, 0.5, max(length(inShadowMap.xy - 0.5), inShadowMap.z - 0.5)));
}

void main()
{
    vec4 base = color;
#ifdef TEXTURED
    vec3 facing = abs(mapNormal);
    base *= texture(pattern, facing.y >= max(facing.x, facing.z) ? mapPoint.xz : facing.x > facing.z ? mapPoint.zy : mapPoint.xy);
#endif
    vec3 finishes = finish;
#ifdef PAINTED
    // Each channel is one colour of paint, laid on in turn; wet paint shines.
    vec4 paint = smoothstep(0.05, 0.45, texture(_SplatTex, paintPoint));
    for (int i = 0; i < 4; i++) base.rgb = mix(base.rgb, _SplatColors[i].rgb, paint[i]);
    finishes.x = mix(finishes.x, 0.6, max(max(paint.r, paint.g), max(paint.b, paint.a)));
#endif
    float distance = length(toEye);
    vec3 view = toEye / distance;
    vec3 n = normalize(gl_FrontFacing ? normal : -normal);

    float sun = smoothstep(-0.1, 0.8, dot(n, toSun)) * sunReaching();
    vec3 light = mix(mix(GROUND_SHADE, SKY_SHADE, n.y * 0.5 + 0.5), SUNLIGHT, sun);
    float grazing = 1.0 - abs(dot(n, view));
    float highlight = smoothstep(0.93, 1.0, dot(n, normalize(toSun + view)));
    vec3 lit = base.rgb * mix(light, vec3(1.0), finish.y) + SHADE_BLUSH * (1.0 - sun) * (1.0 - finish.y) * (1.0 - base.b)
        + finishes.x * (highlight * highlight * sun * 0.5 + grazing * grazing * grazing * 0.4 * skyHorizon);
    pixel = vec4(mix(lit, skyAt(-view.y), fogAt(distance)), base.a);
}
#endif
