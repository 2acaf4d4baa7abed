uniform sampler2D picture;

in vec2 vUv;
out vec4 result;

void main()
{
    result = texture(picture, vUv, -0.5);

    // It writes depth, so its empty parts must not hide the glass and the particles behind them.
    if (result.a < 0.03) discard;
}
