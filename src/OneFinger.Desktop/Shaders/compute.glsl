// What every computed picture shares: tiles of 8 x 8 pixels, the picture it writes, and the camera's ray through a pixel.
layout(local_size_x = 8, local_size_y = 8) in;

layout(rgba32f) writeonly uniform image2D Destination;

uniform mat4 _CameraToWorld;
uniform mat4 _CameraInverseProjection;

// The pixel this invocation draws and the camera's ray through it; false in the part of an edge tile beyond the picture.
// uv runs from -1 to 1 across the picture.
bool CameraRay(out ivec2 pixel, out vec2 uv, out vec3 origin, out vec3 ray)
{
    pixel = ivec2(gl_GlobalInvocationID.xy);
    ivec2 size = imageSize(Destination);
    uv = (vec2(pixel) + 0.5) / vec2(size) * 2.0 - 1.0;
    origin = (_CameraToWorld * vec4(0.0, 0.0, 0.0, 1.0)).xyz;
    vec4 seen = _CameraInverseProjection * vec4(uv, 0.0, 1.0);
    ray = normalize((_CameraToWorld * vec4(seen.xyz / seen.w, 0.0)).xyz);
    return pixel.x < size.x && pixel.y < size.y;
}
