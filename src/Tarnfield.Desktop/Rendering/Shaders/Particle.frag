in vec2 vCorner;
in vec4 vColor;
flat in int vShape;
out vec4 result;

void main()
{
    vec2 arms = sqrt(abs(vCorner));
    float puff = 1.0 - smoothstep(0.35, 1.0, length(vCorner));
    float star = max(1.0 - smoothstep(0.88, 1.05, arms.x + arms.y), puff * puff * 0.3);
    float alpha = vColor.a * (vShape == CONFETTI ? 1.0 : vShape == SPARKLE ? star : puff);
    result = vec4(vColor.rgb * alpha, alpha);
}
