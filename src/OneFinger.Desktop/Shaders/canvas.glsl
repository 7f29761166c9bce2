#ifdef VERTEX
layout(location = 0) in vec3 cornerPosition;
layout(location = 1) in float cornerStroke;
layout(location = 2) in vec2 cornerFromCentre;
layout(location = 3) in vec2 cornerUv;
layout(location = 4) in vec4 cornerShape;
layout(location = 5) in vec4 cornerColor;
flat out int stroke;
flat out vec4 shape;
out vec2 fromCentre;
out vec2 uv;
out vec4 color;

void main()
{
    stroke = int(cornerStroke);
    shape = cornerShape;
    fromCentre = cornerFromCentre;
    uv = cornerUv;
    color = vec4(cornerColor.rgb, cornerColor.a * (1.0 - fogAt(distance(eye, cornerPosition))));
    gl_Position = toClip * vec4(cornerPosition, 1.0);
}
#else
const int RING = 1, PICTURE = 2, GLYPH = 3;

uniform sampler2D picture;
uniform sampler2D font;
flat in int stroke;
flat in vec4 shape; // half size, then corner radius or thickness, then filled share; for a glyph, its edge value
in vec2 fromCentre;
in vec2 uv;
in vec4 color;
out vec4 pixel;

void main()
{
    pixel = color;
    vec2 beyond = abs(fromCentre) - shape.xy + shape.z;
    float outside = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - shape.z;
    if (stroke == GLYPH)
    {
        outside = shape.x - texture(font, uv, -0.5).r;
    }
    else if (stroke == RING)
    {
        outside = abs(length(fromCentre) - shape.x + shape.z / 2.0) - shape.z / 2.0;
        pixel.a *= step(fract(atan(fromCentre.x, fromCentre.y) / 6.28319), shape.w);
    }
    else if (stroke == PICTURE)
    {
        pixel *= texture(picture, uv, -0.5);
        pixel.a *= step(uv.x, shape.w + 0.001);
    }
    pixel.a *= clamp(0.5 - outside / max(length(vec2(dFdx(outside), dFdy(outside))), 1e-6), 0.0, 1.0);
}
#endif
