// Turns a surface into a pixel. One of the pattern files supplies paint(), which adds its detail first.
uniform sampler2DShadow staticShadows;
uniform sampler2DShadow movingShadows;

in vec3 vWorld;
in vec3 vNormal;
in vec4 vColor;
in vec2 vUv;
flat in vec3 vFinish;
in vec3 vStaticShadow;
in vec3 vMovingShadow;
out vec4 pixel;

struct Surface {
    vec3 color;
    float alpha;
    vec3 normal;
    float smoothness;
    float metal;
    float glow;
    float sun;
};

void paint(inout Surface surface, vec3 toEye);

bool withinMap(vec3 at) { return max(abs(at.x), abs(at.y)) < 1.0 && at.z <= 1.0; }

// A software renderer can afford two looks into the coarse static map, and one into the sharp moving one.
float sunThrough(sampler2DShadow map, vec3 at, float texel, bool coarse) {
    float inside = saturate((1.0 - max(abs(at.x), abs(at.y))) * 12.0) * step(at.z, 1.0);
    at = at * 0.5 + 0.5;
    vec3 a = vec3(0.62, 0.28, 0.0) * texel;
#ifdef THRIFTY
    float lit = coarse ? (texture(map, at + a) + texture(map, at - a)) * 0.5 : texture(map, at);
#else
    vec3 b = vec3(-a.y, a.x, 0.0);
    float lit = (texture(map, at + a) + texture(map, at - a) + texture(map, at + b) + texture(map, at - b)) * 0.25;
#endif
    return mix(1.0, coarse ? lit * lit * (3.0 - 2.0 * lit) : lit, inside);
}

// What a mirror shows: the sky, a skyline, and the dark ground.
vec3 surroundings(vec3 ray, float smoothness) {
    vec3 sky = toLinear(mix(horizon, zenith, sqrt(saturate(ray.y)) * 0.85)) * 1.5;
    float skyline = 0.07 * abs(fract(ray.x * 0.9 + ray.z * 0.6) * 2.0 - 1.0);
    float above = saturate((ray.y - skyline) / (1.03 - smoothness) + 0.5);
    return mix(groundAmbient * (0.18 - 0.4 * min(ray.y, 0.0)), sky, above);
}

float highlight(vec3 normal, vec3 toLight, vec3 toEye, float smoothness) {
    float width = mix(0.16, 0.004, smoothness * (2.0 - smoothness));
    float facing = max(dot(normal, normalize(toLight + toEye)), 0.0);
    float lobe = width / (facing * facing * (width - 1.0) + 1.0);
    return lobe * lobe * smoothness * smoothness * 1.6;
}

void main() {
    vec3 toEye = eye - vWorld;
    float range = length(toEye);
    toEye /= range;
    vec3 faceNormal = normalize(vNormal);
    Surface surface = Surface(vColor.rgb, vColor.a, faceNormal, vFinish.x, vFinish.y, vFinish.z, 1.0);
    paint(surface, toEye);
    vec3 normal = surface.normal;
    vec3 albedo = toLinear(surface.color);

    // A look into a map is left out where it cannot change the pixel: outside the map, on a face turned from the sun,
    // or beyond the reach of shadows. (A software renderer runs every branch for every pixel all the same.)
    float towardsSun = dot(normal, sunDirection);
    float faded = saturate(range / shadowDistance * 5.0 - 3.7);
    float moving = 1.0;
    if (withinMap(vMovingShadow) && (towardsSun > 0.0 || faceNormal.y > 0.875)) {
        moving = sunThrough(movingShadows, vMovingShadow, movingTexel.y, false);
    }
    float shadow = moving;
    if (withinMap(vStaticShadow) && towardsSun > 0.0 && faded < 1.0) {
        shadow = min(shadow, sunThrough(staticShadows, vStaticShadow, staticTexel.y, true));
    }
    shadow = mix(shadow, 1.0, faded) * surface.sun;
    vec3 direct = sunLight * max(towardsSun, 0.0) * shadow;
    vec3 glint = vec3(0.0);
    if (surface.smoothness > 0.0 && towardsSun > 0.0) {
        glint = sunLight * saturate(towardsSun * 4.0) * shadow
            * highlight(normal, sunDirection, toEye, surface.smoothness);
    }

    // Walls in the shade still differ by the way they face, and a bike keeps a faint shadow inside a building's.
    vec3 ambient = mix(groundAmbient, skyAmbient, normal.y * 0.5 + 0.5) * (1.0 + 0.14 * normal.x + 0.06 * normal.z);
    ambient *= 1.0 - 0.3 * (1.0 - moving) * saturate(faceNormal.y * 8.0 - 7.0);

#ifdef LAMPS
    // A fixed count is unrolled, which a software renderer runs several times faster than a loop.
    for (int i = 0; i < MAX_LAMPS; i++) {
        vec3 toLamp = lamp(i, 0).xyz - vWorld;
        float squared = dot(toLamp, toLamp);
        if (squared * lamp(i, 0).w >= 1.0) {
            continue;
        }

        toLamp *= inversesqrt(squared);
        float reach = max(1.0 - squared * lamp(i, 0).w, 0.0);
        float cone = saturate(dot(toLamp, lamp(i, 1).xyz) + lamp(i, 1).w);
        vec3 light = lamp(i, 2).rgb * (reach * reach * cone * max(dot(normal, toLamp), 0.0));
        direct += light;
#ifdef PLAIN
        if (surface.smoothness > 0.0) {
            glint += light * highlight(normal, toLamp, toEye, surface.smoothness);
        }
#endif
    }
#endif

#ifdef TERRAIN
    // Roads and fields fill half the picture, so all they get is a sheen against a low sun.
    float sheen = saturate(dot(reflect(-toEye, normal), sunDirection));
    sheen *= sheen * sheen;
    sheen *= sheen * sheen * sheen;
    vec3 light = albedo * (ambient + direct) + direct * sheen * sheen * 0.16;
#else
    // The fill is whole within 8 m of the camera and gone at 16.
    ambient += fill * saturate(2.0 - range / 8.0) * saturate(dot(normal, toEye) * 0.6 + normal.y * 0.3 + 0.2);

    float edge = 1.0 - saturate(dot(normal, toEye));
    edge *= edge;
    float lacquer = surface.smoothness * surface.smoothness * (0.025 + 0.5 * edge * edge);
    // A matte surface mirrors nothing.
    vec3 light = albedo * (ambient + direct);
    if (surface.metal > 0.0 || lacquer > 0.0) {
        vec3 mirrored = surroundings(reflect(-toEye, normal), surface.smoothness);
        light = mix(albedo * mix(ambient + direct, mirrored, surface.metal), mirrored, lacquer);
    }
    light += glint * mix(vec3(1.0), albedo, surface.metal);
#endif

    vec3 shown = mix(toDisplay(light), min(surface.color * 1.12 + 0.04, 1.0), surface.glow);
    shown = mix(shown, haze(-toEye), fogAt(range) * (1.0 - 0.6 * surface.glow));
    pixel = vec4(shown, 1.0) * surface.alpha;
}
