// What every shader knows of the view. FrameUniforms.cs holds the same values in the same order.
#define ROW_COUNT (9 + MAX_LAMPS * 3)

layout(std140) uniform Frame {
    mat4 viewProjection;
    mat4 staticShadowSpace;
    mat4 movingShadowSpace;
    vec4 frameRows[ROW_COUNT];
};

// A software renderer checks the bounds of every uniform anew for every few pixels. Surfaces of few triangles and
// many pixels are better off when the vertex shader relays the values; terrain, with its many triangles, is not.
#if defined(RELAY) && defined(FRAGMENT)
flat in vec4 relayed[ROW_COUNT];
#define row(i) relayed[i]
#elif defined(RELAY)
flat out vec4 relayed[ROW_COUNT];
void relay() { relayed = frameRows; }
#define row(i) frameRows[i]
#else
void relay() { }
#define row(i) frameRows[i]
#endif

#define eye            row(0).xyz
#define time           row(0).w
#define sunDirection   row(1).xyz
#define dusk           row(1).w
#define sunLight       row(2).rgb
#define exposure       row(2).w
#define skyAmbient     row(3).rgb
#define clouds         row(3).w
#define groundAmbient  row(4).rgb
#define shadowDistance row(4).w
#define zenith         row(5).rgb
#define fogStart       row(5).w
#define horizon        row(6).rgb
#define fogRate        row(6).w
#define sunColor       row(7).rgb
#define fill           row(7).w
#define staticTexel    row(8).xy // in metres, and as a share of the map
#define movingTexel    row(8).zw
#define lamp(i, part)  row(9 + i * 3 + part)

// Four tiling fields. r: cloud billows, g: soft patches, b: grain, a: a second set of patches.
uniform sampler2D noise;

float saturate(float x) { return clamp(x, 0.0, 1.0); }

float hash(vec2 cell) {
    vec3 p = fract(cell.xyx * vec3(0.1031, 0.1030, 0.0973));
    p += dot(p, p.yzx + 33.33);
    return fract((p.x + p.y) * p.z);
}

// Both conversions stay close to a gamma of 2.2 without pow(), which is dear on a software renderer.
vec3 toLinear(vec3 color) { return color * color * (0.78 + 0.22 * color); }

vec3 toDisplay(vec3 light) {
    // ACES, with its toe raised so that dark things in the shade keep their shape.
    vec3 x = light * exposure;
    vec3 aces = clamp(x * (2.51 * x + 0.075) / (x * (2.43 * x + 0.59) + 0.14), 0.0, 1.0);
    vec3 root = sqrt(aces);
    return root * (1.138 - 0.138 * root);
}

// The colour of the air along a line of sight, as displayed: the horizon's, warmer towards the sun.
vec3 haze(vec3 direction) {
    float towards = max(dot(direction, sunDirection), 0.0);
    towards *= towards;
    return mix(horizon, sunColor, 0.6 * towards * towards);
}

float fogAt(float range) { return 1.0 - exp2(-max(range - fogStart, 0.0) * fogRate); }
