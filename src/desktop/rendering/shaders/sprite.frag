// Premultiplied, so an alpha of 0 adds light.
in vec4 vColor;

// xy: the place in the sprite, −1..1; z: how hard its edge is; w: a seed that makes it ragged, or 0.
in vec4 vLook;
out vec4 pixel;

void main() {
    float billow = textureLod(noise, vLook.xy * 0.07 + vLook.w * 7.0, 0.0).r;
    float body = 1.0 - length(vLook.xy) - (1.0 - billow) * 0.45 * step(0.0001, vLook.w);
    float cover = saturate(body * vLook.z);
    pixel = vColor * cover * cover;
}
