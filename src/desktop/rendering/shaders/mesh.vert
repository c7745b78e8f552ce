layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in float finish;
layout(location = 4) in vec2 uv;

#ifdef SKINNED
layout(location = 5) in vec2 bonePair;
layout(location = 6) in float secondWeight;
uniform mat4 placement[MAX_BONES];
#else
uniform mat4 placement;
#endif

#ifndef SHADOW
uniform vec4 tint;
out vec3 vWorld;
out vec3 vNormal;
out vec4 vColor;
out vec2 vUv;
// A face has one finish at all its corners, which is then not interpolated across it.
flat out vec3 vFinish;
out vec3 vStaticShadow;
out vec3 vMovingShadow;

// Smoothness, metalness and glow, in the order of Finish.cs.
vec3 finishTraits() {
    return finish < 0.5 ? vec3(0.0)
        : finish < 1.5 ? vec3(0.38, 0.0, 0.0)
        : finish < 2.5 ? vec3(0.86, 0.04, 0.0)
        : finish < 3.5 ? vec3(0.58, 0.55, 0.0)
        : finish < 4.5 ? vec3(0.92, 0.92, 0.0)
        : finish < 5.5 ? vec3(1.0, 0.3, 0.0)
        : vec3(0.0, 0.0, finish < 6.5 ? 1.0 : dusk);
}
#endif

void main() {
#ifdef SKINNED
    mat4 model = placement[int(bonePair.x)] * (1.0 - secondWeight) + placement[int(bonePair.y)] * secondWeight;
#else
    mat4 model = placement;
#endif
    vec3 world = (model * vec4(position, 1.0)).xyz;
    gl_Position = viewProjection * vec4(world, 1.0);

#ifndef SHADOW
    mat3 axes = mat3(model);
    vWorld = world;
    vNormal = normalize(axes * (normal / vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]))));

    // Looked up a little off the surface, which would otherwise shade itself.
    vStaticShadow = (staticShadowSpace * vec4(world + vNormal * staticTexel.x * 1.6, 1.0)).xyz;
    vMovingShadow = (movingShadowSpace * vec4(world + vNormal * movingTexel.x * 1.6, 1.0)).xyz;
    relay();
    vColor = color * tint;
    vFinish = finishTraits();
#if defined(TERRAIN) || defined(MASONRY)
    vec3 facing = abs(normal);
    vUv = facing.y > 0.45 ? position.xz : facing.x > facing.z ? position.zy : position.xy;
#else
    vUv = uv;
#endif
#endif
}
