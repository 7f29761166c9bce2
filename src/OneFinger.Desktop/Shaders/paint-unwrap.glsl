// Lays a surface out flat at its place in the paint texture, and writes, for each texel, the world POSITION, TANGENT or
// BINORMAL of the point of the surface that lands there. Tangents follow the texture's x, binormals its y.
#ifdef VERTEX
layout(location = 0) in vec3 vertexPosition;
layout(location = 2) in vec2 vertexUv;
uniform mat4 placement;
uniform vec4 tile; // scale, then offset
out vec3 world;

void main()
{
    world = (placement * vec4(vertexPosition, 1.0)).xyz;
    gl_Position = vec4((vertexUv * tile.xy + tile.zw) * 2.0 - 1.0, 0.0, 1.0);
}
#else
in vec3 world;
out vec4 texel;

void main()
{
#if defined(POSITION)
    // The fourth channel marks the texels that some surface covers.
    texel = vec4(world, 1.0);
#elif defined(TANGENT)
    texel = vec4(normalize(dFdx(world)) * 0.5 + 0.5, 1.0);
#else
    texel = vec4(normalize(dFdy(world)) * 0.5 + 0.5, 1.0);
#endif
}
#endif
