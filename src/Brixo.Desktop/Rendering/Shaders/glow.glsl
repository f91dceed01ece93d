// Soft patches of light, to be screen-blended: pools on the ground map and halos on the picture.
VARYING vec2 offset;
VARYING vec4 shape, color;

#ifdef VERTEX
// Centre and half size, in the target's -1 to 1.
layout(location = 0) in vec4 area;
layout(location = 1) in vec4 glowColor;
// Half size in metres; the metres over which a rectangle fades out, 0 for a round patch; a round one's fullness.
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
    vec3 light;
    if (shape.z > 0.) {
        vec2 inside = shape.xy * (1. - abs(offset)) - shape.z;
        float outside = length(min(inside, 0.)) - max(min(inside.x, inside.y), 0.);
        float spill = 1. - smoothstep(-shape.z, shape.z, outside);
        float room = 1. - smoothstep(0., .4, outside);
        light = color.rgb * (.34 * spill + .48 * room);

        // A room is lit by rows of unseen ceiling lamps, each a pool a little paler than what the walls throw back.
        vec2 cell = fract((offset * shape.xy / (shape.xy - shape.z) + 1.) / 2. * ceil((shape.xy - shape.z) / 4.5));
        float lamp = 1. - smoothstep(.05, .5, length(cell - .5));
        light += (1. - light) * vec3(1, .84, .78) * .5 * lamp * lamp * room;
    } else {
        float strength = 1. - smoothstep(0., 1., length(offset));
        light = color.rgb * strength * mix(strength, 1., shape.w);
    }
    pixel = vec4(light * color.a, 0);
}
#endif
