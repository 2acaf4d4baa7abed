uniform vec4 tint;
uniform sampler2D picture;

in vec2 vUv;
out vec4 result;

void main()
{
#ifdef TEXTURED
    if (texture(picture, vUv).a < 0.5) discard;
#endif
    result = vec4(tint.rgb, 1.0);
}
