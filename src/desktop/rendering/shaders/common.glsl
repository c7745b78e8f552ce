// What every shader knows of the view. FrameUniforms.cs holds the same fields in the same order.
layout(std140) uniform Frame {
    mat4 viewProjection;
    mat4 staticShadowSpace;
    mat4 movingShadowSpace;
    vec3 eye;            float time;
    vec3 sunDirection;   float dusk;
    vec3 sunLight;       float exposure;
    vec3 skyAmbient;     float clouds;
    vec3 groundAmbient;  float shadowDistance;
    vec3 zenith;         float fogStart;
    vec3 horizon;        float fogRate;
    vec3 sunColor;       int lampCount;
    vec2 staticTexel;    // in metres, and as a share of the map
    vec2 movingTexel;
    vec4 lamps[MAX_LAMPS * 3];
};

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
    vec3 x = light * exposure;
    vec3 aces = clamp(x * (2.51 * x + 0.03) / (x * (2.43 * x + 0.59) + 0.14), 0.0, 1.0);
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
