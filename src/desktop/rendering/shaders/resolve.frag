// Carries a finished view to the window, or into a picture.
uniform sampler2D picture;

// xy: one texel of the view.
uniform vec4 style[3];

in vec2 vUv;
out vec4 pixel;

vec4 tap(vec2 uv) { return textureLod(picture, uv, 0.0); }

// Finds the direction of the edge through a pixel from its four corners, and blurs along that edge only.
vec4 alongEdge(vec2 uv) {
    vec2 corner = style[0].xy * 0.5;
    vec3 rising = tap(uv + corner).rgb - tap(uv - corner).rgb;
    corner.x = -corner.x;
    vec3 falling = tap(uv + corner).rgb - tap(uv - corner).rgb;

    // Measured along the colour that changes most, so that red on grey counts like white on black.
    vec3 change = dot(rising, rising) > dot(falling, falling) ? rising : falling;
    change *= 0.6 * inversesqrt(dot(change, change) + 1e-6);
    vec2 edge = vec2(dot(rising + falling, change), dot(falling - rising, change));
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
