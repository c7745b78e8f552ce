// Noise and a grid of joints, which between them make every pattern laid out in metres. See PatternStyles.cs.
uniform vec4 style[3];

void paint(inout Surface surface, vec3 toEye) {
    vec2 cellsPerMetre = style[0].xy;
    float stagger = style[0].z;
    float jointMetres = style[0].w;
    float jointShade = style[1].x;
    float cellVariety = style[1].y;
    float grain = style[1].z;
    float grainsPerMetre = style[1].w;
    vec3 patchTint = style[2].rgb;
    float patchesPerMetre = style[2].w;

    vec2 grid = vUv * cellsPerMetre;
    vec2 blur = fwidth(grid) + 1e-5;
    grid.x += stagger * floor(grid.y);
    vec2 joint = jointMetres * cellsPerMetre;
    vec2 lines = clamp((abs(fract(grid) - 0.5) - 0.5 + joint * 0.5) / blur + 0.5, 0.0, 1.0) * min(joint / blur, 1.0);
    vec2 sharp = clamp(1.6 - blur * 4.0, 0.0, 1.0);
    lines = mix(joint, lines, sharp);
    float variety = (hash(floor(grid)) - 0.5) * cellVariety * min(sharp.x, sharp.y);

    vec4 fine = texture(noise, vUv * grainsPerMetre) - 0.5;
    float patches = textureLod(noise, vUv * patchesPerMetre, 0.0).g - 0.5;
    surface.color *= (1.0 + variety + (fine.b + fine.a * 0.45) * grain) * (1.0 + patches * patchTint);
    surface.color = mix(surface.color, surface.color * jointShade + max(jointShade - 1.0, 0.0) * 0.5,
        max(lines.x, lines.y));
    surface.alpha = 1.0;
}
