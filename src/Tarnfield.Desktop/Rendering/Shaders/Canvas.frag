uniform sampler2D picture;
#ifdef SHARP
uniform sampler2D overlay;
uniform sampler2D scene;
uniform sampler2D sceneDepth;
#endif

in vec2 vUv;
out vec4 result;

#ifdef SHARP
// How much of the canvas the scene, drawn smaller, shows here: the share of the four nearest of its pixels with nothing in
// front of the canvas, blended as the stretch blends them, times how clearly it shows through the see-through things drawn
// over it, which the scene keeps in its alpha.
float seen(float slope)
{
    ivec2 size = textureSize(sceneDepth, 0);
    vec2 ratio = vec2(size) / vec2(textureSize(overlay, 0));
    vec2 at = gl_FragCoord.xy * ratio - 0.5;
    ivec2 first = ivec2(floor(at));
    vec2 f = at - floor(at);

    // The scene holds the canvas's own depth too, a pixel of its own away; that is no thing in front of it.
    float depth = gl_FragCoord.z;
    float slack = 2.0 * slope / min(ratio.x, ratio.y) + 2e-6;
    vec4 open = vec4(
        step(depth - slack, texelFetch(sceneDepth, clamp(first, ivec2(0), size - 1), 0).r),
        step(depth - slack, texelFetch(sceneDepth, clamp(first + ivec2(1, 0), ivec2(0), size - 1), 0).r),
        step(depth - slack, texelFetch(sceneDepth, clamp(first + ivec2(0, 1), ivec2(0), size - 1), 0).r),
        step(depth - slack, texelFetch(sceneDepth, clamp(first + ivec2(1, 1), ivec2(0), size - 1), 0).r));
    float clear = mix(mix(open.x, open.y, f.x), mix(open.z, open.w, f.x), f.y);
    return clear * textureLod(scene, (at + 0.5) / vec2(size), 0.0).a;
}
#endif

void main()
{
#ifdef SHARP
    // Taken before any pixel of the four that share the derivatives is discarded.
    float slope = fwidth(gl_FragCoord.z);
#endif
    result = texture(picture, vUv, -0.5);

    // It writes depth, so its empty parts must not hide the glass and the particles behind them.
    if (result.a < 0.03) discard;

#ifdef SHARP
    float shows = seen(slope);
    if (shows <= 0.0) discard;

    // Laid over a picture that has the interface over it already, so it goes under the interface's own colours.
    vec4 over = texelFetch(overlay, ivec2(gl_FragCoord.xy), 0);
    result = shows * vec4(result.rgb * (1.0 - over.a) + result.a * over.rgb, result.a);
#endif
}
