#ifdef PICTURED
uniform sampler2D picture;
#endif

void paint(inout Surface surface, vec3 toEye) {
#ifdef PICTURED
    vec4 texel = texture(picture, vec2(vUv.x, 1.0 - vUv.y));
    surface.color *= texel.rgb;
    surface.alpha *= texel.a;
#else
    surface.alpha = 1.0;
#endif
}
