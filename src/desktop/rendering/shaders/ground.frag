// Noise and a grid of joints, which between them make every pattern laid out in metres. See PatternStyles.cs.
uniform vec4 style[3];

vec3 jointed(vec3 color) {
    vec2 cellsPerMetre = style[0].xy;
    float stagger = style[0].z;
    vec2 joint = style[0].w * cellsPerMetre;
    float jointShade = style[1].x;
    float variety = style[1].y;

    vec2 grid = vUv * cellsPerMetre;
    vec2 blur = fwidth(grid) + 1e-5;
    grid.x += stagger * floor(grid.y);
    vec2 lines = clamp((abs(fract(grid) - 0.5) - 0.5 + joint * 0.5) / blur + 0.5, 0.0, 1.0) * min(joint / blur, 1.0);

    // Too small to make out, the cells melt into their average.
    vec2 sharp = clamp(1.6 - blur * 4.0, 0.0, 1.0);
    lines = mix(joint, lines, sharp);
    color *= 1.0 + (hash(floor(grid)) - 0.5) * variety * min(sharp.x, sharp.y);
    return mix(color, color * jointShade + max(jointShade - 1.0, 0.0) * 0.5, max(lines.x, lines.y));
}

void paint(inout Surface surface, vec3 toEye) {
    float grain = style[1].z;
    float grainsPerMetre = style[1].w;
    vec4 fine = texture(noise, vUv * grainsPerMetre) - 0.5;
    surface.color *= 1.0 + (fine.b + fine.a * 0.45) * grain;
    surface.alpha = 1.0;
    surface.glow = 0.0;

    vec3 patchTint = style[2].rgb;
    float patchesPerMetre = style[2].w;
    surface.color *= 1.0 + (textureLod(noise, vUv * patchesPerMetre, 0.0).g - 0.5) * patchTint;

#ifdef MASONRY
    surface.color = jointed(surface.color);
#endif
}
