// From the screen to a line of sight.
uniform mat4 placement;

in vec2 vUv;
out vec4 pixel;

void main() {
    vec3 ray = normalize((placement * vec4(vUv * 2.0 - 1.0, 1.0, 0.0)).xyz);
    float up = max(ray.y, 0.0);
    float height = 1.0 - (1.0 - up) * (1.0 - up) * (1.0 - up);
    vec3 air = haze(ray);
    vec3 color = mix(air, zenith, height);

    vec2 starGrid = ray.xz / (1.0 + up) * 190.0;
    float star = saturate(hash(floor(starGrid)) * 160.0 - 159.0) * saturate(1.0 - 3.0 * length(fract(starGrid) - 0.5));
    color += star * dusk * height * height * 1.5;

    float offSun = 1.0 - dot(ray, sunDirection);
    float glare = 0.012 / (offSun + 0.012);
    color = mix(color, sunColor, glare * 0.85) + saturate((0.0007 - offSun) * 5000.0) + glare * glare * 0.3;

    // Clouds lie on a shallow dome. A second look, lower down and away from the sun, tells their tops from their bases.
    vec2 place = ray.xz / (up + 0.3) * 0.2 + time * vec2(0.0011, 0.0005);
    float threshold = 0.86 - clouds * 0.6;
    float here = textureLod(noise, place, 0.0).r - threshold;
    float below = textureLod(noise, place + ray.xz * 0.011 - sunDirection.xz * 0.005, 0.0).r - threshold;
    float cover = smoothstep(0.0, 0.03, here) * saturate(up * 9.0 - 0.15) * step(0.001, clouds);
    float lit = 0.55 * smoothstep(-0.03, 0.04, below) + 0.45 * saturate(0.75 + (below - here) * 7.0);
    vec3 base = mix(horizon, zenith, 0.3) * 0.55 + 0.36 - dusk * 0.2;
    vec3 cloud = mix(base, mix(vec3(1.0), sunColor, 0.15 + dusk * 0.6), lit);
    color = mix(color, mix(air, cloud + glare * 0.4, saturate(0.45 + up * 3.0)), cover * 0.97);

    pixel = vec4(color + (hash(gl_FragCoord.xy) - 0.5) / 255.0, 1.0);
}
