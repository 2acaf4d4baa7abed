uniform sampler2D noise;

in vec3 vDirection;
out vec4 result;

void main()
{
    vec3 direction = normalize(vDirection);
    vec3 color = skyColor(direction.y);

    float sunward = max(dot(direction, toSun.xyz), 0.0);
    color += sunLight.rgb * (pow(sunward, 14.0) * 0.3 + pow(sunward, 400.0) * 0.7 + smoothstep(0.9989, 0.9993, sunward) * 3.0);

    // The clouds lie on a shallow dome. Where they are thicker a little higher up the sky, this is their underside.
    vec2 at = direction.xz / (max(direction.y, 0.0) + 0.22) * 0.19;
    vec2 drift = vec2(0.0011, 0.0004) * eye.w;
    float threshold = 0.82 - 0.46 * zenith.w;
    float here = textureLod(noise, at + drift, 0.0).b - threshold;
    float above = textureLod(noise, at * 0.965 + toSun.xz * 0.006 + drift, 0.0).b - threshold;
    float cover = smoothstep(0.0, 0.035, here) * smoothstep(0.015, 0.14, direction.y) * step(0.001, zenith.w);
    vec3 cloud = mix(vec3(1.5, 1.2, 0.92), vec3(0.7, 0.72, 0.86), smoothstep(-0.03, 0.24, above));
    color = mix(color, cloud, cover * 0.95);

    // A trace of noise hides the steps in the gradient.
    float dither = fract(dot(gl_FragCoord.xy, vec2(0.7548777, 0.5698403))) - 0.5;
    result = vec4(toDisplay(color) + dither / 255.0, 1.0);
}
