// Widgets, as one of FLAT, PICTURE and LETTERS. Colours arrive multiplied by their alpha.

passed vec2 uv;
passed vec4 paint;
flat passed vec2 ramp;

#ifdef VERTEX
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 texel;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 edge;
uniform vec2 viewSize;
uniform float pixelsPerUnit;

void main()
{
    gl_Position = vec4(position / viewSize * 2.0 - 1.0, 0.0, 1.0);
    uv = texel;
    paint = color;
    // From the field's level to coverage, over one real pixel. Lettering that shrinks to a speck must not turn into boxes.
    float slope = max(edge.y * pixelsPerUnit, 0.5 / max(edge.x, 0.01));
    ramp = vec2(slope, 0.5 - edge.x * slope);
}
#else
uniform sampler2D picture;
uniform vec3 luminance;
// 1 for a picture without colour. A program of its own would cost more memory in the driver than the mix costs in time.
uniform float grey;
out vec4 pixel;

void main()
{
#if defined(FLAT)
    pixel = paint;
#elif defined(PICTURE)
    vec4 color = texture(picture, uv);
    pixel = vec4(mix(color.rgb, vec3(dot(color.rgb, luminance)), grey), color.a) * paint;
#else
    pixel = clamp(texture(picture, uv).r * ramp.x + ramp.y, 0.0, 1.0) * paint;
#endif
}
#endif
