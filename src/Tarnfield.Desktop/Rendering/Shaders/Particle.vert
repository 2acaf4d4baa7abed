layout(location = 0) in vec4 placeAndSize;
layout(location = 1) in vec4 color;
layout(location = 2) in vec2 angleAndShape;

uniform vec4 right;
uniform vec4 up;

out vec2 vCorner;
out vec4 vColor;
flat out int vShape;

void main()
{
    vCorner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0;
    vColor = color;
    vShape = int(angleAndShape.y);

    float angle = vShape == SPARKLE ? angleAndShape.x * 0.1 : angleAndShape.x;
    vec2 corner = vCorner * placeAndSize.w * 0.5;
    if (vShape == CONFETTI) corner.y *= cos(angle * 1.7);
    corner = mat2(cos(angle), sin(angle), -sin(angle), cos(angle)) * corner;
    gl_Position = viewProjection * vec4(placeAndSize.xyz + right.xyz * corner.x + up.xyz * corner.y, 1.0);
}
