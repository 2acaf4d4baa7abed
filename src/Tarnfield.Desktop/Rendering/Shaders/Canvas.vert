uniform vec4 right;
uniform vec4 up;
uniform vec4 middle;

out vec2 vUv;

void main()
{
    vUv = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    gl_Position = viewProjection * vec4(middle.xyz + right.xyz * (vUv.x - 0.5) + up.xyz * (0.5 - vUv.y), 1.0);
}
