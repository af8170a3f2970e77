// Sprites, interface images, particles, ribbons and text.

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 texel;
layout(location = 2) in vec4 color;

out vec3 uv; // z: for text, the value of the distance field at the edge; negated, it leaves the face out
out vec4 tint;
out float fog;

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    uv = texel;
    tint = color;
    fog = dot(fogRamp, vec4(position, 1.0));
}
#else
uniform sampler2D picture;

in vec3 uv;
in vec4 tint;
in float fog;

#ifdef MASKED
// Mirrors MaskShape: two rows that take a pixel to the mask's middle, then its half size, radius and side.
uniform vec4 masks[9];

float coverage(int at)
{
    vec3 here = vec3(gl_FragCoord.xy, 1.0);
    vec4 shape = masks[at + 2];
    vec2 corner = abs(vec2(dot(masks[at].xyz, here), dot(masks[at + 1].xyz, here))) - shape.xy + shape.z;
    float outside = length(max(corner, 0.0)) + min(max(corner.x, corner.y), 0.0) - shape.z;
    return shape.w == 0.0 ? 1.0 : clamp(0.5 - outside * shape.w, 0.0, 1.0);
}
#endif

void main()
{
    pixel = tint;
#ifdef TEXTURED
    pixel *= texture(picture, uv.xy);
#endif
#ifdef GLYPHS
    float field = texture(picture, uv.xy).r;
    float pixelsPerStep = 0.9 / max(length(vec2(dFdx(field), dFdy(field))), 0.004);
    vec2 inkAndFace = clamp((field - vec2(abs(uv.z), 0.5)) * pixelsPerStep + 0.5, 0.0, 1.0);
    pixel *= uv.z < 0.0 ? inkAndFace.x - inkAndFace.y : inkAndFace.x;
#endif
#ifdef MASKED
    pixel *= coverage(0) * coverage(3) * coverage(6);
#endif
#ifdef FOGGED
    pixel = fogged(pixel, fog);
#endif
}
#endif
