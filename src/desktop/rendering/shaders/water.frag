void paint(inout Surface surface, vec3 toEye) {
    vec2 swell = texture(noise, vWorld.xz * 0.013 + time * vec2(0.006, 0.004)).ga - 0.5;
    vec2 ripple = texture(noise, vWorld.zx * 0.06 - time * vec2(0.015, 0.021)).ga - 0.5;
    vec2 slope = swell * 0.3 + ripple * 0.34;
    surface.normal = normalize(surface.normal + vec3(slope.x, 0.0, slope.y));
    surface.color *= 1.0 + swell.x * 0.3;
    surface.color = mix(surface.color, vec3(1.0), saturate((swell.y + ripple.x - 0.46) * 5.0) * 0.5);
    surface.smoothness = 0.95;
    surface.alpha = 1.0;
}
