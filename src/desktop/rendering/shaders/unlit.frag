uniform sampler2D picture;

// x: 1 covers what lies behind, 0 adds to it.
uniform vec4 style[3];

in vec3 vWorld;
in vec4 vColor;
in vec2 vUv;
out vec4 pixel;

void main() {
    vec4 color = vColor * texture(picture, vec2(vUv.x, 1.0 - vUv.y));
    pixel = vec4(color.rgb, style[0].x) * color.a * (1.0 - fogAt(distance(eye, vWorld)));
}
