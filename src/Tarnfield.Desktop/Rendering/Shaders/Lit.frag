uniform sampler2D picture;
uniform sampler2D noise;
uniform sampler2DShadow shadowMap;
uniform vec4 glow;
#ifdef DIRTY
uniform sampler2D dirt;
#endif

in vec2 vUv;
in vec3 vPosition;
in vec3 vNormal;
in vec4 vColor;
in vec3 vFinish; // gloss, emission, grain
out vec4 result;

float tap(vec3 at, float x, float y) { return textureLod(shadowMap, vec3(at.xy + vec2(x, y) * sunLight.w, at.z), 0.0); }

float sunReaching(vec3 normal)
{
    // Looking the shadow up from just off the surface keeps a face from shading itself.
    vec3 at = (toShadowMap * vec4(vPosition + (normal * 2.0 + toSun.xyz * 0.6) * toSun.w, 1.0)).xyz;
#ifdef FINE
    float lit = (tap(at, 0.0, 0.0) + tap(at, 1.5, 0.4) + tap(at, -0.4, 1.5) + tap(at, -1.5, -0.4) + tap(at, 0.4, -1.5)
        + tap(at, 0.5, 0.9) + tap(at, -0.9, 0.5) + tap(at, -0.5, -0.9) + tap(at, 0.9, -0.5)) / 9.0;
#elif defined(COARSE)
    float lit = tap(at, 0.0, 0.0);
#else
    float lit = (tap(at, 0.7, 0.3) + tap(at, -0.6, 0.45) + tap(at, -0.1, -0.75)) / 3.0;
#endif
    vec2 fromMiddle = abs(at.xy - 0.5);
    return mix(lit, 1.0, smoothstep(0.44, 0.495, max(fromMiddle.x, fromMiddle.y)));
}

float indoors(vec3 normal)
{
    vec3 at = vPosition + normal * 0.2;
    float depth = -1.0;
    for (int i = 0; i < ROOMS; i++)
    {
        vec3 margin = roomReach[i].xyz - abs(at - roomCenter[i].xyz);
        depth = max(depth, min(margin.x, min(margin.y, margin.z)));
    }

    return clamp(depth * 5.0, 0.0, 1.0);
}

float grain(vec3 normal)
{
    vec3 facing = abs(normal);
    vec2 at = facing.y > 0.5 ? vPosition.xz : facing.x > facing.z ? vPosition.zy : vPosition.xy;
    float specks = texture(noise, at / 13.0).g;
    float blotches = textureLod(noise, at / 170.0, 0.0).r;
    return (specks - 0.5) * 0.5 + (blotches - 0.5) * 0.55;
}

void main()
{
    vec4 paint = vColor;
#ifdef TEXTURED
    vec4 texel = texture(picture, vUv, -0.5);
#ifndef TRANSPARENT
    if (texel.a < 0.5) discard;
#endif
    paint *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#endif

    vec3 normal = normalize(gl_FrontFacing ? vNormal : -vNormal);
    vec3 albedo = toLinear(paint.rgb);
#ifdef GRAINY
    albedo *= 1.0 + grain(normal) * vFinish.z * 1.3;
#endif
#ifdef DIRTY
    // Road grime lies in blotches over the paint and dulls it; a washed spot shows the paint as it was.
    float washed = smoothstep(0.3, 0.9, texture(dirt, vUv).r);
    float blotch = texture(noise, vUv * 2.3).r, speck = texture(noise, vUv * 11.0).g;
    vec3 grime = toLinear(vec3(0.45, 0.37, 0.27)) * (0.7 + 0.45 * blotch + 0.25 * speck);
    albedo = mix(mix(albedo, grime, smoothstep(0.2, 0.75, blotch) * 0.35 + 0.58), albedo, washed);
#endif

    vec3 toEye = eye.xyz - vPosition;
    float range = length(toEye);
    toEye /= range;
    float room = indoors(normal);
    float toward = dot(normal, toSun.xyz);
    // A face turned from the sun gets none of it, and needn't look the shadow up.
    float sun = 0.0;
    if (toward > 0.0) sun = sunReaching(normal) * clamp(toward * 6.0, 0.0, 1.0) * (1.0 - 0.55 * room);

    // Both kinds of ambient light lean to one side, so that the faces of a box differ even where no sun falls.
    vec3 open = mix(groundLight.rgb, skyLight.rgb, normal.y * 0.5 + 0.5) * (1.0 + 0.09 * normal.x - 0.1 * normal.z);
    vec3 lamps = lampLight.rgb * (0.7 + dot(normal, vec3(0.06, 0.15, -0.13)) + 0.14 * normal.y * normal.y);
    vec3 light = mix(open, lamps, room) + sunLight.rgb * (sun * (0.32 + 0.72 * toward));
    vec3 color = albedo * mix(light, vec3(1.15), vFinish.y);

#ifdef GLOSSY
    float gloss = vFinish.x;
#else
    float gloss = 0.0;
#endif
#ifdef DIRTY
    gloss *= washed;
#endif
    float facing = clamp(dot(normal, toEye), 0.0, 1.0);
    float edge = (1.0 - facing) * (1.0 - facing);

    // Matte paint mirrors nothing and has no highlight, which spares most of the picture this part.
    float mirror = 0.0, glint = 0.0;
    vec3 surroundings = vec3(0.0);
    if (gloss > 0.0)
    {
        mirror = gloss * gloss * (0.05 + 0.42 * edge * edge);
        float bounce = 2.0 * facing * normal.y - toEye.y;
        surroundings = mix(mix(groundLight.rgb * 0.5, skyColor(bounce), smoothstep(-0.08, 0.02, bounce)), lamps, room);
        vec3 lamp = room > 0.5 ? vec3(-0.3, 0.9, -0.316) : toSun.xyz;
        float aligned = max(dot(normal, normalize(lamp + toEye)), 0.0);
        glint = pow(aligned, 10.0 + 110.0 * gloss * gloss) * gloss * 0.55 * max(sun, room * 0.45);
    }

#ifdef TRANSPARENT
    // A pane shows what it mirrors however clear it is, but a decal's empty margin must stay empty.
    float present = clamp(paint.a * 8.0, 0.0, 1.0);
    float shine = (mirror + glint) * present;
    float alpha = min(paint.a + shine * (1.0 - paint.a), 1.0);
    color = (color * paint.a * (1.0 - mirror) + (surroundings * mirror + sunLight.rgb * glint) * present) / max(alpha, 0.004);
#else
    const float alpha = 1.0;
    color = mix(color, surroundings, mirror) + sunLight.rgb * glint;
#endif

    color = mix(color, toLinear(glow.rgb) * (1.0 + edge), glow.a * (0.5 + 0.5 * edge));
    float far = range * haze.w;
    color = mix(color, mix(haze.rgb, zenith.rgb, 0.3 / (1.0 + far * far)), 1.0 - exp(-far * sqrt(far)));
    result = vec4(toDisplay(color) * alpha, alpha);
}
