// Copies a picture drawn with one sample a pixel, softening the steps along the edges of the world: where the pixels
// around one differ, it blends along the edge that they make, as far as the edge runs straight.

#ifdef VERTEX
out vec2 place;

void main()
{
    place = vec2(gl_VertexID == 1 ? 2.0 : 0.0, gl_VertexID == 2 ? 2.0 : 0.0);
    gl_Position = vec4(place * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D picture;

in vec2 place;

// Below this contrast, or this share of the brightest, a place is left as it is.
const float FaintestEdge = 1.0 / 32.0;
const float FaintestShare = 1.0 / 16.0;
const float LongestBlend = 8.0;

float brightness(vec4 color)
{
    return dot(color.rgb, vec3(0.299, 0.587, 0.114));
}

void main()
{
    vec2 size = vec2(textureSize(picture, 0));
    vec2 texel = 1.0 / size;
    vec4 middle = texelFetch(picture, ivec2(place * size), 0);

    // Each corner lies between four pixels, and so reads their mean.
    float upLeft = brightness(texture(picture, place + vec2(-0.5, 0.5) * texel));
    float upRight = brightness(texture(picture, place + vec2(0.5, 0.5) * texel));
    float downLeft = brightness(texture(picture, place + vec2(-0.5, -0.5) * texel));
    float downRight = brightness(texture(picture, place + vec2(0.5, -0.5) * texel));
    float here = brightness(middle);
    float darkest = min(here, min(min(upLeft, upRight), min(downLeft, downRight)));
    float brightest = max(here, max(max(upLeft, upRight), max(downLeft, downRight)));
    if (brightest - darkest < max(FaintestEdge, brightest * FaintestShare))
    {
        pixel = middle;
        return;
    }

    // Across the change of brightness, turned a quarter: the way the edge runs.
    vec2 along = vec2((downLeft + downRight) - (upLeft + upRight), (upLeft + downLeft) - (upRight + downRight));
    float mean = (upLeft + upRight + downLeft + downRight) / 4.0;
    float steepness = min(abs(along.x), abs(along.y)) + max(mean / 8.0, 1.0 / 128.0);
    along = clamp(along / steepness, -LongestBlend, LongestBlend) * texel;

    vec4 near = 0.5 * (texture(picture, place - along / 6.0) + texture(picture, place + along / 6.0));
    vec4 wide = 0.5 * near + 0.25 * (texture(picture, place - along * 0.5) + texture(picture, place + along * 0.5));

    // A blend that leaves the range of the pixels around has run past the end of the edge.
    float wideBrightness = brightness(wide);
    vec4 smoothed = wideBrightness < darkest || wideBrightness > brightest ? near : wide;

    // The alpha is the share of the pixel that is the world: the interface over it keeps its own smooth edges.
    pixel = mix(middle, smoothed, middle.a);
}
#endif
