// Carries a finished view to the window, or into a picture.
uniform sampler2D picture;

// xy: one texel of the view.
uniform vec4 style[3];

in vec2 vUv;
out vec4 pixel;

vec4 tap(vec2 uv) { return textureLod(picture, uv, 0.0); }

#ifdef PIXEL_FOR_PIXEL
vec4 texel(ivec2 at) { return texelFetch(picture, at, 0); }
#endif

// Finds the direction of the edge through a pixel from its four corners, and blurs mostly along that edge.
vec4 alongEdge(vec2 uv) {
#ifdef PIXEL_FOR_PIXEL
    // Each corner is the mean of the four texels that meet there. Where the view has a texel for each pixel, the
    // nine texels around it are read once, which a software renderer does sooner than four filtered looks.
    ivec2 at = ivec2(gl_FragCoord.xy);
    ivec2 low = max(at - 1, ivec2(0));
    ivec2 high = min(at + 1, textureSize(picture, 0) - 1);
    vec4 middle = texel(at);
    vec4 left = texel(ivec2(low.x, at.y));
    vec4 right = texel(ivec2(high.x, at.y));
    vec4 below = texel(ivec2(at.x, low.y));
    vec4 above = texel(ivec2(at.x, high.y));
    vec4 a = (middle + right + above + texel(high)) * 0.25;
    vec4 b = (middle + left + below + texel(low)) * 0.25;
    vec4 c = (middle + left + above + texel(ivec2(low.x, high.y))) * 0.25;
    vec4 d = (middle + right + below + texel(ivec2(high.x, low.y))) * 0.25;
#else
    vec2 corner = style[0].xy * 0.5;
    vec4 a = tap(uv + corner);
    vec4 b = tap(uv - corner);
    vec4 c = tap(uv + vec2(-corner.x, corner.y));
    vec4 d = tap(uv + vec2(corner.x, -corner.y));
#endif
    vec3 rising = a.rgb - b.rgb;
    vec3 falling = c.rgb - d.rgb;

    // Measured along the colour that changes most, so that red on grey counts like white on black.
    vec3 change = dot(rising, rising) > dot(falling, falling) ? rising : falling;
    change *= inversesqrt(dot(change, change) + 1e-6);
    vec2 edge = vec2(dot(rising + falling, change), dot(falling - rising, change));
    float contrast = max(abs(edge.x), abs(edge.y));
    float strength = saturate(contrast * 10.0 - 0.5);

    // Where nothing changes, which is most of a picture, the reach is nothing and both looks fall on the pixel itself.
    // That costs no more than a branch: a software renderer runs every branch for every pixel.
    vec2 reach = edge / (min(abs(edge.x), abs(edge.y)) + 0.3 * contrast + 0.002);
    reach *= style[0].xy * 0.45 * strength;
    vec4 along = (tap(uv + reach) + tap(uv - reach)) * 0.5;

    // Steep stairs and specks have no direction to follow, and get a little of their surroundings instead.
    vec4 around = (a + b + c + d) * 0.25;
    return mix(along, around, 0.42 * saturate(distance(along.rgb, around.rgb) * 30.0 - 0.4));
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
