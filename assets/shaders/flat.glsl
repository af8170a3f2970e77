// Sprites, interface images, particles, ribbons and text.

#ifdef VERTEX
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 texel;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 place;

out vec3 uv; // z: for text, the value of the distance field at the edge; negated, it leaves the face out
out vec4 tint;
out float fog;
out vec2 inFrame; // -1 to 1 across a shape that smooths its own sides

void main()
{
    gl_Position = viewProjection * vec4(position, 1.0);
    uv = texel;
    tint = color;
    inFrame = place;
    fog = dot(fogRamp, vec4(position, 1.0));
}
#else
uniform sampler2D picture;

in vec3 uv;
in vec4 tint;
in float fog;
in vec2 inFrame;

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

#ifdef ONE_SAMPLE
// A letter's edge crosses one pixel, as the pixel's own square would see it.
const float EdgeSharpness = 1.0;

// The share of the pixel inside the frame's sides, as far as one pixel away from them.
float framed()
{
    vec2 perPixel = sqrt(dFdx(inFrame) * dFdx(inFrame) + dFdy(inFrame) * dFdy(inFrame));
    vec2 pixelsInside = (1.0 - abs(inFrame)) / max(perPixel, 1e-6);
    vec2 covered = clamp(pixelsInside + 0.5, 0.0, 1.0);
    return covered.x * covered.y;
}
#else
const float EdgeSharpness = 0.9;
#endif

void main()
{
    pixel = tint;
#ifdef TEXTURED
#ifdef ONE_SAMPLE
    // As four samples would see it: four reads spread over the pixel, each from a level of twice the detail.
    vec2 across = dFdx(uv.xy) * 0.25;
    vec2 up = dFdy(uv.xy) * 0.25;
    pixel *= 0.25 * (texture(picture, uv.xy - across - up, -1.0) + texture(picture, uv.xy + across - up, -1.0)
        + texture(picture, uv.xy - across + up, -1.0) + texture(picture, uv.xy + across + up, -1.0));
#else
    pixel *= texture(picture, uv.xy);
#endif
#endif
#ifdef GLYPHS
    float field = texture(picture, uv.xy).r;
    float pixelsPerStep = EdgeSharpness / max(length(vec2(dFdx(field), dFdy(field))), 0.004);
    vec2 inkAndFace = clamp((field - vec2(abs(uv.z), 0.5)) * pixelsPerStep + 0.5, 0.0, 1.0);
    pixel *= uv.z < 0.0 ? inkAndFace.x - inkAndFace.y : inkAndFace.x;
#endif
#ifdef MASKED
    pixel *= coverage(0) * coverage(3) * coverage(6);
#endif
#ifdef ONE_SAMPLE
    pixel *= framed();
#endif
#ifdef FOGGED
    pixel = fogged(pixel, fog);
#endif
}
#endif
