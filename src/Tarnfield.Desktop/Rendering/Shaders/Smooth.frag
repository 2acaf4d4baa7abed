uniform sampler2D picture;
uniform sampler2D overlay;

out vec4 result;

vec3 at(vec2 offset) { return textureLod(picture, (gl_FragCoord.xy + offset) / vec2(textureSize(picture, 0)), 0.0).rgb; }

float brightness(ivec2 offset)
{
    ivec2 texel = clamp(ivec2(gl_FragCoord.xy) + offset, ivec2(0), textureSize(picture, 0) - 1);
    return dot(texelFetch(picture, texel, 0).rgb, vec3(0.3, 0.55, 0.15));
}

// Finds which way an edge runs through the pixel, and blurs along it only.
vec3 smoothed()
{
    // How brightness changes across the pixel's eight neighbours, heaviest on those beside it.
    float lowLeft = brightness(ivec2(-1, -1)), low = brightness(ivec2(0, -1)), lowRight = brightness(ivec2(1, -1));
    float left = brightness(ivec2(-1, 0)), right = brightness(ivec2(1, 0));
    float highLeft = brightness(ivec2(-1, 1)), high = brightness(ivec2(0, 1)), highRight = brightness(ivec2(1, 1));
    vec2 along = vec2(
        lowLeft + 2.0 * low + lowRight - highLeft - 2.0 * high - highRight,
        lowRight + 2.0 * right + highRight - lowLeft - 2.0 * left - highLeft) / 4.0;
    float contrast = max(abs(along.x), abs(along.y));

    // Where nothing changes there is no edge to follow, which is most of the picture.
    if (contrast < 0.02) return at(vec2(0.0));

    along *= smoothstep(0.02, 0.07, contrast) / max(contrast, 1e-4);
    float reach = mix(1.5, 0.55, min(1.0, 2.5 * min(abs(along.x), abs(along.y))));
    return (at(along * reach) + at(-along * reach) + at(vec2(0.0))) / 3.0;
}

void main()
{
#ifdef OVERLAY
    // The interface's colours carry their alpha already.
    vec4 over = texelFetch(overlay, ivec2(gl_FragCoord.xy), 0);
    result = vec4(smoothed() * (1.0 - over.a) + over.rgb, 1.0);
#else
    result = vec4(smoothed(), 1.0);
#endif
}
