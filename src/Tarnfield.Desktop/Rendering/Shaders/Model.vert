layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 finish; // gloss, emission, grain, and the joint over 255

// Three rows for each joint of a figure, or for each copy of a rigid model.
uniform vec4 places[3 * MAX_PLACES];
uniform int jointed;
uniform vec4 tint;
uniform vec4 stroke; // xy: an outline's width in clip space

out vec2 vUv;
#ifdef LIT
out vec3 vPosition;
out vec3 vNormal;
out vec4 vColor;
out vec3 vFinish;
#endif

void main()
{
    int joint = int(finish.w * 255.0 + 0.5);
#ifdef OUTLINE
    int row = 3 * jointed * joint;
#else
    int row = 3 * (jointed * joint + gl_InstanceID);
#endif
    mat3x4 place = mat3x4(places[row], places[row + 1], places[row + 2]);
    vec3 world = vec4(position, 1.0) * place;
    vUv = uv;

#if defined(LIT)
    vec3 scaleSquared = place[0].xyz * place[0].xyz + place[1].xyz * place[1].xyz + place[2].xyz * place[2].xyz;
    vPosition = world;
    vNormal = normalize(vec4(normal / max(scaleSquared, 1e-12), 0.0) * place);
    vColor = color * tint;
    vFinish = finish.xyz;
    gl_Position = viewProjection * vec4(world, 1.0);
#elif defined(OUTLINE)
    // Brought towards the eye, so that whatever it stands on or sits in doesn't swallow the line.
    vec3 toEye = eye.xyz - world;
    gl_Position = viewProjection * vec4(world + toEye * min(0.25, 1.5 / length(toEye)), 1.0);
    float angle = float(gl_InstanceID) * (6.2831853 / float(OUTLINE_COPIES));
    gl_Position.xy += vec2(cos(angle), sin(angle)) * stroke.xy * gl_Position.w;
#else
    gl_Position = vec4((toShadowMap * vec4(world, 1.0)).xyz * 2.0 - 1.0, 1.0);
#endif
}
