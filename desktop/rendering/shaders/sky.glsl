// A gradient from the horizon up.

passed float height;

#ifdef VERTEX
uniform vec3 rise; // of a line of sight: to the right of the middle, above it, and in it

void main()
{
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 4.0 - 1.0;
    gl_Position = vec4(corner, 1.0, 1.0);
    height = dot(rise, vec3(corner, 1.0));
}
#else
uniform vec4 horizon, zenith;
out vec4 pixel;

// The zenith's colour is reached low enough for a level camera to see it.
const float fullHeight = 0.55;

void main()
{
    float low = 1.0 - clamp(height / fullHeight, 0.0, 1.0);
    pixel = vec4(mix(zenith.rgb, horizon.rgb, low * low), 1.0);
}
#endif
