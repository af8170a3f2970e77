// Comes before every shader. All colours leave the shaders premultiplied by their alpha.

// Mirrors ViewUniforms.
layout(std140) uniform View
{
    mat4 viewProjection;
    mat4 worldToShadowMap;
    vec4 fogRamp;      // a plane whose distance is the share of fog
    vec4 fogColor;
    vec4 zenithTint;   // w: 1 / the picture's height in pixels
    vec4 towardsSun;   // w: the width of a shadow texel in the world
    vec4 halfway;      // between the sun and the eye
    vec4 sunColor;
    vec4 skyLight;
    vec4 groundLight;
};

#ifdef FRAGMENT
out vec4 pixel;

// The fog deepens exactly as the sky does, so that far things melt into it at any height.
vec3 deepened(vec3 horizon)
{
    float height = max(gl_FragCoord.y * zenithTint.w * 1.6 - 0.6, 0.0);
    return horizon * mix(vec3(1.0), zenithTint.rgb, height * height * (2.0 - height));
}

vec4 fogged(vec4 color, float fog)
{
    return vec4(mix(color.rgb, deepened(fogColor.rgb) * color.a, clamp(fog, 0.0, 1.0)), color.a);
}
#endif
