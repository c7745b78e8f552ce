layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 look;

out vec4 vColor;
out vec4 vLook;

void main() {
    gl_Position = viewProjection * vec4(position, 1.0);
    vColor = color * (1.0 - fogAt(distance(eye, position)));
    vLook = look;
}
