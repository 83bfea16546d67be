// Particles, trails, lines and sprites in the world.

passed vec2 uv;
passed vec4 paint;

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec2 texel;
layout(location = 2) in vec4 color;
uniform mat4 worldToClip;
uniform vec4 tint;

void main()
{
    gl_Position = worldToClip * vec4(position, 1.0);
    uv = texel;
    paint = color * tint;
    paint.rgb *= paint.a;
}
#else
uniform sampler2D picture;
out vec4 pixel;

void main()
{
    pixel = texture(picture, uv) * paint;
}
#endif
