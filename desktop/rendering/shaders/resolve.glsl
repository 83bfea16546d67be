// Averages the samples of each pixel.

#ifdef VERTEX
void main()
{
    gl_Position = vec4(vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0, 0.0, 1.0);
}
#else
#if SAMPLES > 1
uniform sampler2DMS layer;
#else
uniform sampler2D layer;
#endif
uniform vec2 corner;
out vec4 pixel;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy - corner);
    pixel = vec4(0.0);
    for (int i = 0; i < SAMPLES; i++)
        pixel += texelFetch(layer, at, i);
    pixel /= float(SAMPLES);
}
#endif
