#ifdef VERTEX
uniform mat4 pixelToRay;
out vec3 ray;

// One triangle over the whole screen, as far away as can be.
void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    ray = (pixelToRay * vec4(corner, 1.0, 0.0)).xyz;
    gl_Position = vec4(corner, 1.0, 1.0);
}
#else
in vec3 ray;
out vec4 pixel;

void main()
{
    pixel = vec4(skyAt(normalize(ray).y), 1.0);
}
#endif
