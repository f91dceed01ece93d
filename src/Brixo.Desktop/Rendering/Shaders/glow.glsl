// Soft patches of light, to be screen-blended: pools on the ground map and halos on the picture.
VARYING vec2 offset;
VARYING vec4 shape, color;

#ifdef VERTEX
// Centre and half size, in the target's -1 to 1.
layout(location = 0) in vec4 area;
layout(location = 1) in vec4 glowColor;
// Half size in metres, and the metres over which a rectangle fades out; 0 for a round patch.
layout(location = 2) in vec4 glowShape;

void main() {
    offset = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2. - 1.;
    shape = glowShape;
    color = glowColor;
    gl_Position = vec4(area.xy + offset * area.zw, 0, 1);
}

#else
out vec4 pixel;

void main() {
    float strength;
    if (shape.z > 0.) {
        vec2 inside = shape.xy * (1. - abs(offset)) - shape.z;
        float outside = length(min(inside, 0.)) - max(min(inside.x, inside.y), 0.);
        float spill = 1. - smoothstep(-shape.z, shape.z, outside);
        strength = .3 * spill + .62 * (1. - smoothstep(0., .4, outside));
    } else {
        strength = 1. - smoothstep(0., 1., length(offset));
        strength *= .35 + .65 * strength;
    }
    pixel = vec4(color.rgb * color.a * strength, 0);
}
#endif
