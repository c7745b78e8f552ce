layout(location = 0) in vec4 corner;
layout(location = 1) in vec4 cornerColor;
layout(location = 2) in vec4 cornerShape;
layout(location = 3) in vec4 cornerCut;
layout(location = 4) in vec4 cornerBorder;
layout(location = 5) in vec3 cornerExtra;

out vec2 point;
out vec4 color;
out vec2 uv;
flat out vec4 shape;
flat out vec4 cut;
flat out vec4 border;
flat out float borderWidth;

void main()
{
    gl_Position = vec4(corner.xy, 0.0, 1.0);
    point = corner.zw;
    color = cornerColor;
    uv = cornerExtra.xy;
    shape = cornerShape;
    cut = cornerCut;
    border = cornerBorder;
    borderWidth = cornerExtra.z;
}
