// Instanced meshes.

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;
layout(location = 4) in mat4x3 model;
layout(location = 8) in vec4 color;
layout(location = 9) in vec4 tilingAndOffset;
layout(location = 10) in vec2 glossAndCover;

// Coats are drawn onto the very depth of what they cover.
invariant gl_Position;

#ifndef DEPTH_ONLY
out vec4 tint;
out vec4 normalAndGloss;
out vec3 inShadowMap;
out vec2 uv;
out float fog;
#endif

const vec2 OutlineWidth = vec2(16.0 / 1080.0, 16.0 / 1920.0);
const float ShadowLiftInTexels = 1.6;

void main()
{
    vec4 world = vec4(model * vec4(position, 1.0), 1.0);
    gl_Position = viewProjection * world;
#ifndef DEPTH_ONLY
    // The cofactors keep normals upright under any stretch; the sign turns them back in a mirror.
    mat3 cofactors = mat3(cross(model[1], model[2]), cross(model[2], model[0]), cross(model[0], model[1]));
    vec3 normal = normalize(cofactors * vertexNormal) * sign(dot(model[0], cofactors[0]));

    tint = color * vertexColor;
#ifdef OUTLINE
    vec4 along = viewProjection * vec4(normal, 0.0);
    vec2 outwards = (along.xy - gl_Position.xy / gl_Position.w * along.w) / OutlineWidth;
    gl_Position.xy += outwards / max(length(outwards), 1e-4) * OutlineWidth * gl_Position.w;
    tint = color;
#endif
#ifdef GHOST
    // Tops are the brightest and the two sides differ, so that the ghost still reads as blocks.
    float facing = dot(normal, towardsSun.xyz);
    tint = vec4(color.rgb * (0.86 + 0.14 * facing), color.a * (0.34 + 0.2 * facing));
#endif
    tint = vec4(tint.rgb, glossAndCover.y) * tint.a;

    normalAndGloss = vec4(normal, glossAndCover.x);
    inShadowMap = (worldToShadowMap * (world + vec4(normal * towardsSun.w * ShadowLiftInTexels, 0.0))).xyz;
    uv = vertexUv * tilingAndOffset.xy + tilingAndOffset.zw;
    fog = dot(fogRamp, world);
#endif
}
#elif defined(DEPTH_ONLY)
void main()
{
}
#else
uniform sampler2D pattern;
uniform sampler2DShadow shadowMap;

in vec4 tint;
in vec4 normalAndGloss;
in vec3 inShadowMap;
in vec2 uv;
in float fog;

// The share of sunlight at two opposite places, given in texels.
float openAround(vec2 texels)
{
    vec3 aside = vec3(texels / vec2(textureSize(shadowMap, 0)), 0.0);
    return 0.5 * (texture(shadowMap, inShadowMap + aside) + texture(shadowMap, inShadowMap - aside));
}

float sunlight()
{
#ifdef SHADOWED
#ifdef THRIFTY
    float open = openAround(vec2(0.5, 0.25));
#else
    float open = 0.25 * (openAround(vec2(0.5, 0.5)) + openAround(vec2(0.5, -0.5))
        + openAround(vec2(1.4, 0.3)) + openAround(vec2(-0.3, 1.4)));
#endif

    // Shadows fade out towards the rim of the map instead of ending at a line.
    vec3 fromMiddle = abs(inShadowMap - 0.5);
    return max(open, clamp(max(max(fromMiddle.x, fromMiddle.y), fromMiddle.z) * 25.0 - 11.5, 0.0, 1.0));
#else
    return 1.0;
#endif
}

void main()
{
    pixel = tint;
#ifdef TEXTURED
    pixel *= texture(pattern, uv);
#endif
#ifdef LIT
    vec3 normal = normalize(normalAndGloss.xyz);
    float sun = clamp(dot(normal, towardsSun.xyz) * 1.15, 0.0, 1.0) * sunlight();
    vec3 light = mix(groundLight.rgb, skyLight.rgb, normal.y * 0.5 + 0.5) + sunColor.rgb * sun;

    // In the shade a colour grows richer rather than greyer, as light does that bounces about in plastic.
    vec3 shade = max(1.0 - light, 0.0);
    pixel.rgb *= light + shade * 0.45 * (pixel.rgb - 0.62 * pixel.a);

    float glint = max(dot(normal, halfway.xyz), 0.0);
    glint *= glint;
    glint *= glint;
    glint *= glint;
    glint *= glint;
    pixel.rgb += glint * glint * normalAndGloss.w * 0.8 * sun * pixel.a;
#endif
#ifdef FOGGED
    pixel = fogged(pixel, fog);
#endif
}
#endif
