// Carries a finished view to the window, or into a picture.
uniform sampler2D picture;

// xy: one texel of the view.
uniform vec4 style[3];

in vec2 vUv;
out vec4 pixel;

vec4 tap(vec2 uv) { return textureLod(picture, uv, 0.0); }

float brightness(vec2 uv) { return dot(tap(uv).rgb, vec3(0.3, 0.55, 0.15)); }

// Finds the direction of the edge through a pixel from its four corners, and blurs along that edge only.
vec4 alongEdge(vec2 uv) {
    vec2 corner = style[0].xy * 0.5;
    float a = brightness(uv - corner);
    float b = brightness(uv + vec2(corner.x, -corner.y));
    float c = brightness(uv + vec2(-corner.x, corner.y));
    float d = brightness(uv + corner);
    vec2 edge = vec2(c + d - a - b, a + c - b - d);
    float contrast = max(abs(edge.x), abs(edge.y));
    vec2 reach = clamp(edge / (min(abs(edge.x), abs(edge.y)) + 0.12 * contrast + 0.002), -5.0, 5.0);
    reach *= style[0].xy * 0.27 * saturate(contrast * 16.0 - 0.5);
    return (tap(uv + reach) + tap(uv - reach)) * 0.5;
}

vec4 colorAt(vec2 uv) {
#ifdef SMOOTH_EDGES
    return alongEdge(uv);
#else
    return tap(uv);
#endif
}

void main() {
#ifdef PHOTO
    // Pictures have their first row at the top, and straight alpha.
    vec4 color = colorAt(vec2(vUv.x, 1.0 - vUv.y));
    pixel = vec4(color.rgb / max(color.a, 0.004), color.a);
#else
    pixel = vec4(colorAt(vUv).rgb, 1.0);
#endif
}
