// Lays a scene on its surface, in one of the ways of Smoothing.

#ifdef VERTEX
void main()
{
    gl_Position = vec4(vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0, 0.0, 1.0);
}
#else
uniform vec2 corner;
out vec4 pixel;

#if defined(SAMPLES)
uniform sampler2DMS layer;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy - corner);
    pixel = vec4(0.0);
    for (int i = 0; i < COUNT; i++)
        pixel += texelFetch(layer, at, i);
    pixel /= float(COUNT);
}
#elif defined(NONE)
uniform sampler2D layer;

void main()
{
    pixel = texelFetch(layer, ivec2(gl_FragCoord.xy - corner), 0);
}
#else
uniform sampler2D layer;
uniform vec2 last;

// The share that its neighbours get in a pixel on a sharp edge, and how much contrast makes an edge sharp.
const float BLEND = 0.6, SHARP = 0.12;

vec4 near(float x, float y)
{
    return texelFetch(layer, ivec2(clamp(gl_FragCoord.xy - corner + vec2(x, y), vec2(0.0), last)), 0);
}

float contrast(vec4 a, vec4 b)
{
    return dot(abs(a - b), vec4(0.3, 0.5, 0.2, 0.3));
}

void main()
{
    vec4 left = near(-1.0, 0.0), right = near(1.0, 0.0), below = near(0.0, -1.0), above = near(0.0, 1.0);
    float across = contrast(left, right), upward = contrast(below, above);
    // Mostly the two that lie along the edge, which softens its steps and not the edge itself.
    float steepness = (across + 0.01) / (across + upward + 0.02);
    vec4 along = mix(left + right, below + above, mix(0.15, 0.85, steepness)) * 0.5;
    pixel = mix(near(0.0, 0.0), along, BLEND * min((across + upward) / SHARP, 1.0));
}
#endif
#endif
