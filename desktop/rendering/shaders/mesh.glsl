// Every way of drawing a mesh. MeshPainter.Features lists the switches; FRUGAL is for software drivers.

#ifndef CASTER
passed vec4 paint;
passed vec3 light; // how much it faces the sun, how much the eye, and how deep it lies in the haze
#endif
#ifdef TEXTURED
passed vec2 uv;
#endif
#ifdef SHADOWED
uniform sampler2DShadow shadowMap;
passed vec3 inShadowMap;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 texel;
layout(location = 3) in vec4 color;

#ifdef SKINNED
layout(location = 4) in vec2 boneNumbers;
layout(location = 5) in float boneBlend;
uniform mat4 bones[MAX_BONES];
#else
uniform mat4 toWorld, normalToWorld;
#endif

uniform mat4 worldToClip, worldToShadow;
uniform vec4 eye, hazePlane, tint;
uniform vec3 toSun;
uniform float outline, thinnestOutline, hasFloor, ground;

void main()
{
#ifdef SKINNED
    mat4 toWorld = bones[int(boneNumbers.x)] * (1.0 - boneBlend) + bones[int(boneNumbers.y)] * boneBlend;
    mat4 normalToWorld = toWorld;
#endif
    vec4 world = toWorld * vec4(position, 1.0);
    gl_Position = worldToClip * world;

#ifndef CASTER
    vec3 outward = normalize(mat3(normalToWorld) * normal);
    vec3 toEye = normalize(eye.xyz - world.xyz * eye.w);
    light = vec3(dot(outward, toSun), dot(outward, toEye), dot(hazePlane, world));
    paint = color * tint;
#ifdef SKINNED
    // Characters are lit from nearer the eye, as on a stage: under a high sun the whole mouth would lie in shade.
    light.x = dot(outward, normalize(toSun + toEye * 0.8));
#endif
#endif

#ifdef OUTLINE
    // Pushed back by its own width as well, so that the line does not break through in folds of the surface.
    float width = max(outline, thinnestOutline * gl_Position.w) * color.a;
    vec3 ink = world.xyz + (outward - toEye) * width;
    // Under what stands on the ground the line would be buried: slide it along the line of sight, up into the open.
    if (hasFloor > 0.0 && ink.y < ground + 0.003 && world.y > ground - 0.02 && toEye.y > 0.05)
        ink += toEye * (ground + 0.003 - ink.y) / toEye.y;
    gl_Position = worldToClip * vec4(ink, 1.0);
    paint = tint;
#endif

#ifdef TEXTURED
    uv = texel;
#endif

#ifdef SHADOWED
    // Looked up a little above the surface, which would otherwise shadow itself in stripes.
    mat3 axes = transpose(mat3(worldToShadow));
    float lift = 2.0 / min(length(axes[0]), length(axes[1])) / float(textureSize(shadowMap, 0).x);
    inShadowMap = (worldToShadow * vec4(world.xyz + (outward * 2.0 + toSun) * lift, 1.0)).xyz * 0.5 + 0.5;
#endif
}
#endif

#ifdef FRAGMENT
#ifdef CASTER
void main()
{
}
#else
uniform sampler2D picture;
uniform vec4 sunlight, shade, rim, haze;
uniform float solid;
out vec4 pixel;

// 0 below the edge and 1 above it, with one pixel between.
float above(float edge, float value, float perPixel)
{
    return clamp((value - edge) / perPixel + 0.5, 0.0, 1.0);
}

#ifdef SHADOWED
float sunReaches()
{
    vec3 along = vec3(0.3, 0.6, 0.0) / float(textureSize(shadowMap, 0).x);
    float reached = (texture(shadowMap, inShadowMap + along) + texture(shadowMap, inShadowMap - along)) / 2.0;
#ifndef FRUGAL
    vec3 across = vec3(along.y, -along.x, 0.0) * 1.5;
    reached = reached / 2.0 + (texture(shadowMap, inShadowMap + across) + texture(shadowMap, inShadowMap - across)) / 4.0;
#endif
    // Shadows fade out towards the border of the map.
    vec2 offCentre = abs(inShadowMap.xy - 0.5);
    return max(reached, clamp(max(offCentre.x, offCentre.y) * 25.0 - 11.5, 0.0, 1.0));
}
#endif

void main()
{
#ifdef OUTLINE
    pixel = vec4(paint.rgb, 1.0);
#elif defined(PREMULTIPLIED)
    pixel = paint;
#else
    float alpha = max(paint.a, solid);
    pixel = vec4(paint.rgb * alpha, alpha);
#endif

#ifdef TEXTURED
    pixel *= texture(picture, uv);
    pixel.a = max(pixel.a, solid);
#endif

#ifdef CUTOUT
    if (pixel.a < 0.5)
        discard;
    pixel /= pixel.a;
#endif

#ifdef TOON
    // Three bands: true paint over most of what the sun sees, a narrow half tone, and the shade.
    float perPixel = fwidth(light.x) + 0.004;
    float lit = 0.55 * above(-0.02, light.x, perPixel) + 0.45 * above(0.2, light.x, perPixel);
#ifdef SHADOWED
    lit *= sunReaches();
#endif
    pixel.rgb *= mix(shade.rgb, sunlight.rgb, lit);
#ifdef RIM
    // Only where the surface curves away: a flat top that is seen at a low angle has no rim.
    float turn = fwidth(light.y) + 0.0001;
    float onRim = above(light.y, 0.36, turn) * clamp(turn * 250.0 - 0.5, 0.0, 1.0);
    pixel.rgb = mix(pixel.rgb, rim.rgb * pixel.a, onRim * rim.a * 0.35 * clamp(light.x * 3.0 - 0.6, 0.0, 1.0));
#endif
#endif

    pixel.rgb = mix(pixel.rgb, haze.rgb * pixel.a, clamp(light.z, 0.0, 1.0) * haze.a);
}
#endif
#endif
