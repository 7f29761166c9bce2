// Marches a ray a pixel through the packed solids, over the picture that the world renderer made.
struct ShapeData
{
    float position[3];
    float scale[3];
    float colour[3];
    int shapeType;
    int operation;
    float blendStrength;
    int numChildren;
};

layout(std430) readonly buffer shapes { ShapeData records[]; };
layout(rgba8) readonly uniform image2D Source;

uniform int numShapes;
uniform vec4 _Light;
uniform bool positionLight;

const int MaxSteps = 140;
const float MaxDistance = 90.0;
const float Surface = 0.002;
const vec3 Shade = vec3(0.36, 0.34, 0.62);
const vec3 SkyLight = vec3(0.72, 0.86, 1.0);
const vec3 GroundLight = vec3(0.62, 0.55, 0.5);
const vec3 Warm = vec3(1.0, 0.95, 0.86);

vec3 Vec(float v[3]) { return vec3(v[0], v[1], v[2]); }

float Distance(ShapeData shape, vec3 p)
{
    vec3 q = p - Vec(shape.position);
    vec3 size = Vec(shape.scale) * 0.5;
    if (shape.shapeType == 0) return length(q) - size.x;
    if (shape.shapeType == 1)
    {
        vec3 outside = abs(q) - size;
        return length(max(outside, 0.0)) + min(max(outside.x, max(outside.y, outside.z)), 0.0);
    }
    vec2 ring = vec2(length(q.xz) - size.x, q.y);
    return length(ring) - size.y;
}

// Combines a shape (b) with what stands so far (a); w holds the distance, rgb the colour.
vec4 Combine(vec4 a, vec4 b, int operation, float strength)
{
    if (operation == 1)
    {
        float k = max(strength, 1e-4);
        float h = clamp(0.5 + 0.5 * (b.w - a.w) / k, 0.0, 1.0);
        return vec4(mix(b.rgb, a.rgb, h), mix(b.w, a.w, h) - k * h * (1.0 - h));
    }
    if (operation == 2) return -b.w > a.w ? vec4(b.rgb, -b.w) : a;
    if (operation == 3) return b.w > a.w ? b : a;
    return b.w < a.w ? b : a;
}

vec4 World(vec3 p)
{
    vec4 world = vec4(1.0, 1.0, 1.0, MaxDistance);
    for (int i = 0; i < numShapes; i++)
    {
        ShapeData shape = records[i];
        vec4 local = vec4(Vec(shape.colour), Distance(shape, p));
        for (int j = 1; j <= shape.numChildren; j++)
        {
            ShapeData child = records[i + j];
            local = Combine(local, vec4(Vec(child.colour), Distance(child, p)), child.operation, child.blendStrength);
        }
        i += shape.numChildren;
        world = Combine(world, local, shape.operation, shape.blendStrength);
    }
    return world;
}

vec3 Normal(vec3 p)
{
    const vec2 e = vec2(0.0015, 0.0);
    return normalize(vec3(World(p + e.xyy).w - World(p - e.xyy).w, World(p + e.yxy).w - World(p - e.yxy).w, World(p + e.yyx).w - World(p - e.yyx).w));
}

// How much of the light reaches a point, softened by how closely the way to it passes other solids.
float Lit(vec3 p, vec3 toLight, float reach)
{
    float light = 1.0;
    float t = 0.03;
    for (int i = 0; i < 48 && t < reach; i++)
    {
        float d = World(p + toLight * t).w;
        if (d < Surface) return 0.0;
        light = min(light, 9.0 * d / t);
        t += clamp(d, 0.02, 0.6);
    }
    return smoothstep(0.0, 1.0, light);
}

void main()
{
    ivec2 pixel;
    vec2 uv;
    vec3 origin, ray;
    if (!CameraRay(pixel, uv, origin, ray)) return;
    vec3 background = imageLoad(Source, pixel).rgb;

    float t = 0.0;
    for (int i = 0; i < MaxSteps && t < MaxDistance; i++)
    {
        vec3 p = origin + ray * t;
        vec4 hit = World(p);
        if (hit.w < Surface * max(1.0, t))
        {
            vec3 n = Normal(p);
            vec3 toLight = positionLight ? normalize(_Light.xyz - p) : -normalize(_Light.xyz);
            float reach = positionLight ? length(_Light.xyz - p) : MaxDistance;
            float diffuse = max(dot(n, toLight), 0.0) * Lit(p + n * 0.01, toLight, reach);
            vec3 ambient = mix(GroundLight, SkyLight, n.y * 0.5 + 0.5);
            vec3 light = mix(Shade * ambient, Warm, diffuse);
            float rim = pow(1.0 - max(dot(n, -ray), 0.0), 3.0) * 0.25;
            float gloss = pow(max(dot(reflect(ray, n), toLight), 0.0), 24.0) * 0.35 * diffuse;
            vec3 colour = hit.rgb * light + rim * SkyLight + gloss;
            float fog = smoothstep(MaxDistance * 0.45, MaxDistance, t);
            imageStore(Destination, pixel, vec4(mix(colour, background, fog), 1.0));
            return;
        }
        t += hit.w;
    }
    imageStore(Destination, pixel, vec4(background, 1.0));
}
