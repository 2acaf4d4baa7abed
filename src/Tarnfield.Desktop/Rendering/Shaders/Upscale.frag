uniform sampler2D picture;
uniform sampler2D overlay;

out vec4 result;

#ifdef PLAIN
vec3 stretched(vec2 at) { return textureLod(picture, at, 0.0).rgb; }
#else
// A cubic through the neighbouring texels, which keeps edges and letters sharper than a straight blend of the nearest four.
// Its sixteen reads are folded into five filtered ones, leaving out the corners, which weigh least.
vec3 stretched(vec2 at)
{
    vec2 size = vec2(textureSize(picture, 0));
    vec2 texel = at * size;
    vec2 first = floor(texel - 0.5) + 0.5;
    vec2 f = texel - first;
    vec2 w0 = f * (-0.5 + f * (1.0 - 0.5 * f));
    vec2 w1 = 1.0 + f * f * (-2.5 + 1.5 * f);
    vec2 w2 = f * (0.5 + f * (2.0 - 1.5 * f));
    vec2 w3 = f * f * (-0.5 + 0.5 * f);
    vec2 middle = w1 + w2;
    vec2 low = (first - 1.0) / size, high = (first + 2.0) / size, mid = (first + w2 / middle) / size;
    vec3 sum = textureLod(picture, vec2(mid.x, low.y), 0.0).rgb * (middle.x * w0.y)
        + textureLod(picture, vec2(low.x, mid.y), 0.0).rgb * (w0.x * middle.y)
        + textureLod(picture, mid, 0.0).rgb * (middle.x * middle.y)
        + textureLod(picture, vec2(high.x, mid.y), 0.0).rgb * (w3.x * middle.y)
        + textureLod(picture, vec2(mid.x, high.y), 0.0).rgb * (middle.x * w3.y);
    float weight = middle.x * (w0.y + middle.y + w3.y) + middle.y * (w0.x + w3.x);
    return max(sum / weight, 0.0);
}
#endif

void main()
{
    // The overlay is the window's size, and the picture covers the same ground in fewer pixels.
    vec4 over = texelFetch(overlay, ivec2(gl_FragCoord.xy), 0);
    vec3 scene = stretched(gl_FragCoord.xy / vec2(textureSize(overlay, 0)));
    result = vec4(scene * (1.0 - over.a) + over.rgb, 1.0);
}
