// Laid out as FrameUniforms is. Colours here are linear.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 toShadowMap;
    vec4 eye;          // w: seconds, for the clouds' drift
    vec4 toSun;        // w: one shadow texel, in world units
    vec4 sunLight;     // w: one shadow texel, as a share of the map
    vec4 skyLight;
    vec4 groundLight;
    vec4 lampLight;
    vec4 zenith;       // w: cloudiness
    vec4 haze;         // w: 1 over the haze's distance
    vec4 roomCenter[4];
    vec4 roomReach[4];
};

// Gamma 2 in both directions: a colour in full light comes out as it was picked, for a fraction of the cost of pow.
vec3 toLinear(vec3 color) { return color * color; }

vec3 toDisplay(vec3 light)
{
    const float knee = 0.8;
    vec3 over = max(light - knee, 0.0);
    return sqrt(min(light, knee) + over / (1.0 + over / (1.0 - knee)));
}

vec3 skyColor(float rise)
{
    float low = 1.0 - clamp(rise, 0.0, 1.0);
    low *= low;
    low *= low;
    vec3 clear = mix(zenith.rgb * vec3(0.62, 0.78, 1.0), zenith.rgb * 1.12 + 0.1, low);
    low *= low;
    return mix(clear, haze.rgb, low * low * 0.6 + low * 0.4);
}
