uniform sampler2D picture;

out vec4 result;

vec3 at(vec2 offset) { return textureLod(picture, (gl_FragCoord.xy + offset) / vec2(textureSize(picture, 0)), 0.0).rgb; }

float brightness(vec2 offset) { return dot(at(offset), vec3(0.3, 0.55, 0.15)); }

// Finds which way an edge runs through the pixel, and blurs along it only.
void main()
{
    float a = brightness(vec2(-0.5, -0.5)), b = brightness(vec2(0.5, -0.5)), c = brightness(vec2(-0.5, 0.5)), d = brightness(vec2(0.5, 0.5));
    vec2 along = vec2(a + b - c - d, b + d - a - c);
    float contrast = max(abs(along.x), abs(along.y));

    // Where nothing changes there is no edge to follow, which is most of the picture.
    if (contrast < 0.02)
    {
        result = vec4(at(vec2(0.0)), 1.0);
        return;
    }

    along *= smoothstep(0.02, 0.07, contrast) / max(contrast, 1e-4);
    float reach = mix(1.5, 0.55, min(1.0, 2.5 * min(abs(along.x), abs(along.y))));
    result = vec4((at(along * reach) + at(-along * reach) + at(vec2(0.0))) / 3.0, 1.0);
}
