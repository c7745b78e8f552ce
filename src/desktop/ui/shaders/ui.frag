// One program for each kind of quad, because a software renderer pays for every branch that a shader has.
uniform sampler2D picture;

in vec2 point;
in vec4 color;
in vec2 uv;
flat in vec4 shape;
flat in vec4 cut;
flat in vec4 border;
flat in float borderWidth;

out vec4 premultiplied;

void main()
{
    vec4 paint = vec4(color.rgb * color.a, color.a);
#if defined(FIELD)
    // shape: the field's value at the edge, and how many edge widths its whole range spans.
    paint *= clamp((texture(picture, uv).r - shape.x) * shape.y + 0.5, 0.0, 1.0);
#elif !defined(SHEET)
    // All in pixels. shape: half the size, the corners' radius, half the width of the edge.
    vec2 beyond = abs(point) - shape.xy + shape.z;
    float away = length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - shape.z;
#if defined(PICTURE)
    vec4 texel = texture(picture, uv, -0.5);
    paint *= vec4(texel.rgb * texel.a, texel.a);
#endif
    float rim = clamp(away + borderWidth + 0.5, 0.0, 1.0) * border.a;
    paint = mix(paint, vec4(border.rgb, 1.0), rim);

    // cut: a line that the fill has reached. A sector under half a turn (w > 0) or over (w < 0) also ends at noon.
    float past = dot(point, cut.xy) - cut.z;
    past = cut.w > 0.0 ? max(past, -point.x) : cut.w < 0.0 ? min(past, -point.x) : past;
    paint *= 1.0 - smoothstep(-shape.w, shape.w, max(away, past));
#endif
    premultiplied = paint;
}
