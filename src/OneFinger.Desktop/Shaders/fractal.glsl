// A bulb of the given power, marched a pixel at a time and coloured by its shape and by how hard it was to reach.

uniform float power;
uniform float darkness;
uniform float blackAndWhite;
uniform vec4 colourAMix;
uniform vec4 colourBMix;
uniform vec4 _LightDirection;

const int MaxSteps = 120;
const int Iterations = 12;
const float MaxDistance = 12.0;
const float Surface = 0.0015;
const vec3 SkyTop = vec3(0.557, 0.486, 1.0);
const vec3 SkyHorizon = vec3(1.0, 0.839, 0.961);
const vec3 Shade = vec3(0.169, 0.176, 0.357);

// The estimated distance to the bulb in w, and in x how many turns the point took to escape.
vec2 Bulb(vec3 position)
{
    vec3 z = position;
    float dr = 1.0;
    float r = 0.0;
    int turns = 0;
    for (; turns < Iterations; turns++)
    {
        r = length(z);
        if (r > 2.0) break;
        float theta = acos(clamp(z.y / r, -1.0, 1.0)) * power;
        float phi = atan(z.z, z.x) * power;
        dr = pow(r, power - 1.0) * power * dr + 1.0;
        z = pow(r, power) * vec3(sin(theta) * cos(phi), cos(theta), sin(theta) * sin(phi)) + position;
    }
    return vec2(float(turns), 0.5 * log(max(r, 1e-6)) * r / dr);
}

vec3 Normal(vec3 p)
{
    const vec2 e = vec2(0.001, 0.0);
    return normalize(vec3(Bulb(p + e.xyy).y - Bulb(p - e.xyy).y, Bulb(p + e.yxy).y - Bulb(p - e.yxy).y, Bulb(p + e.yyx).y - Bulb(p - e.yyx).y));
}

void main()
{
    ivec2 pixel;
    vec2 uv;
    vec3 origin, ray;
    if (!CameraRay(pixel, uv, origin, ray)) return;
    vec3 toLight = -normalize(_LightDirection.xyz);

    vec3 background = mix(SkyHorizon, SkyTop, clamp(uv.y * 0.5 + 0.5, 0.0, 1.0));
    float nearest = MaxDistance;
    float t = 0.0;
    int steps = 0;
    for (; steps < MaxSteps && t < MaxDistance; steps++)
    {
        vec3 p = origin + ray * t;
        vec2 bulb = Bulb(p);
        nearest = min(nearest, bulb.y);
        if (bulb.y < Surface * t)
        {
            vec3 n = Normal(p - ray * Surface);
            float lit = max(dot(n, toLight), 0.0);
            float a = clamp(dot(n * 0.5 + 0.5, toLight), 0.0, 1.0);
            // Tips that reach far out take colour B, folds near the heart colour A.
            float b = smoothstep(0.75, 1.15, length(p)) * clamp(bulb.x / 4.0, 0.0, 1.0);
            vec3 mixed = clamp(a * colourAMix.rgb + b * colourBMix.rgb, 0.0, 1.0);
            // Points that took many steps to reach lie in folds, which the darkness setting deepens.
            float open = 1.0 - 0.55 * smoothstep(0.0, 1.0, float(steps) / max(darkness, 1.0));
            float rim = pow(1.0 - max(dot(n, -ray), 0.0), 3.0);
            vec3 ambient = mix(Shade, SkyTop, n.y * 0.5 + 0.5) * 0.45;
            vec3 colour = (mixed * (0.45 + 0.7 * lit) + ambient) * open + rim * 0.2 * SkyHorizon;
            float grey = dot(colour, vec3(0.299, 0.587, 0.114));
            imageStore(Destination, pixel, vec4(mix(colour, vec3(grey), blackAndWhite), 1.0));
            return;
        }
        t += bulb.y * 0.9;
    }
    // A soft halo where rays passed close to the bulb.
    vec3 halo = mix(colourAMix.rgb, colourBMix.rgb, 0.5);
    imageStore(Destination, pixel, vec4(mix(background, halo, exp(-nearest * 14.0) * 0.35), 1.0));
}
