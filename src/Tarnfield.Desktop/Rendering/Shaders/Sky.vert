uniform vec4 right;
uniform vec4 up;
uniform vec4 forward;

out vec3 vDirection;

void main()
{
    // One triangle that covers the picture, as far away as anything can be.
    vec2 corner = vec2(gl_VertexID & 2, (gl_VertexID << 1) & 2) * 2.0 - 1.0;
    vDirection = forward.xyz + right.xyz * corner.x + up.xyz * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}
