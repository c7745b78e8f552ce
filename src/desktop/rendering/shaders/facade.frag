// One window to each unit square of vUv, sunk into the wall by parallax. See PatternStyles.cs.
uniform vec4 style[3];

const vec3 TRIM = vec3(0.95, 0.91, 0.85);
const vec3 PANE = vec3(0.16, 0.25, 0.37);
const vec3 LAMPLIGHT = vec3(1.0, 0.76, 0.4);

// How much of a pixel lies inside a rectangle given as left, bottom, right, top.
float covered(vec2 at, vec4 rectangle, vec2 sharpness) {
    vec4 past = clamp((at.xyxy - rectangle) * sharpness.xyxy + 0.5, 0.0, 1.0);
    return (past.x - past.z) * (past.y - past.w);
}

// Where a ray that meets the wall comes to lie on the glass behind it.
vec2 sunk(vec3 from, vec3 normal, vec3 along, float depth) {
    return vec2(dot(from, along), from.y) * (-depth / max(dot(from, normal), 0.15));
}

void paint(inout Surface surface, vec3 toEye) {
    vec4 opening = style[0];
    float frame = style[1].x;
    float panes = style[1].y;
    float shutter = style[1].z;
    float sill = style[1].w;
    float depth = style[2].x;
    float wallInGlass = style[2].y;
    float litShare = style[2].z;
    float blinds = style[2].w;

    vec2 at = fract(vUv);
    vec2 blur = fwidth(vUv) + 1e-5;
    vec2 sharpness = 1.0 / blur;
    vec2 cell = floor(vUv) + round(surface.normal.xz * 7.3);
    float luck = hash(cell);
    float mood = fract(luck * 17.0);
    vec3 along = cross(surface.normal, vec3(0.0, 1.0, 0.0));
    along *= sign(dot(dFdx(vWorld), along) * dFdx(vUv.x));

    vec3 wall = surface.color;
    vec3 trim = mix(TRIM, wall * 0.55, wallInGlass);
    vec3 color = wall * (1.0 - 0.09 * covered(at, vec4(-1.0, 0.0, 2.0, 0.035), sharpness));
    vec4 surround = opening + vec4(-frame, -frame, frame, frame);
    float shutters = covered(at, opening + vec4(-shutter, 0.0, shutter, 0.0), sharpness);
    color = mix(color, wall.gbr * 0.3 + wall * 0.2 + vec3(0.0, 0.05, 0.04), shutters);
    vec4 ledge = vec4(surround.x - sill, surround.y - sill, surround.z + sill, surround.y);
    color *= 1.0 - 0.3 * covered(at + vec2(0.0, sill), ledge, sharpness);
    color = mix(color, trim, saturate(covered(at, surround, sharpness) + covered(at, ledge, sharpness)));

    float hole = covered(at, opening, sharpness);
    vec2 behind = at + sunk(toEye, surface.normal, along, depth);
    vec2 inPane = (behind - opening.xy) / (opening.zw - opening.xy);
    float barWidth = 0.012 * panes / (opening.z - opening.x);
    float barBlur = blur.x * panes / (opening.z - opening.x);
    float bar = saturate((abs(fract(inPane.x * panes) - 0.5) - 0.5 + barWidth) / barBlur + 0.5);
    float glass = hole * covered(behind, opening, sharpness) * (1.0 - bar * min(2.0 * barWidth / barBlur, 1.0));

    // Too small to make out, the windows melt into their average.
    float far = saturate(max(blur.x, blur.y) * 3.0 - 0.9);
    vec2 size = min(opening.zw, 1.0) - max(opening.xy, 0.0);
    color = mix(mix(color, trim * 0.72, hole), wall, far);
    glass = mix(glass, size.x * size.y, far);

    float lit = dusk * mix(step(luck, litShare), litShare * 0.6, far);
    float drawn = saturate((inPane.y - 1.0 + (mood * 1.6 - 0.9) * blinds) * sharpness.y * 0.5) * (1.0 - far);
    float streak = saturate(abs(fract((behind.x - behind.y * 0.7) * 0.8 + luck + toEye.x) - 0.5) * 24.0 - 8.5);
    vec3 pane = mix(PANE, wall, wallInGlass) * (0.75 + 0.3 * inPane.y + 0.3 * mix(mood, 0.5, far));
    pane = mix(pane, TRIM * 0.62, drawn * 0.7) + streak * 0.07 * (1.0 - far);
    pane = mix(pane, LAMPLIGHT * (0.7 + 0.2 * mood + 0.15 * inPane.y - 0.15 * drawn), lit);

    float sunlit = covered(behind - sunk(sunDirection, surface.normal, along, depth), opening, sharpness);
    surface.sun = 1.0 - glass * (1.0 - sunlit) * (1.0 - far);
    surface.color = mix(color, pane, glass);
    surface.smoothness = mix(surface.smoothness, 0.93, glass);
    surface.metal = glass * wallInGlass * 0.6;
    surface.glow = glass * lit;
    surface.alpha = 1.0;
}
