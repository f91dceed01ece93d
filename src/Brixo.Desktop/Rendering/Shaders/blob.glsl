// The soft shadow of a moving box: its footprint, swept away from the sun. It multiplies what lies under it.
VARYING vec2 offset;
flat VARYING vec4 halfSizeAndSweep;

#ifdef VERTEX
// The middle of the footprint, and the box's height.
layout(location = 0) in vec4 foot;
// The box's x axis on the ground, and its half width and half length.
layout(location = 1) in vec4 box;

void main() {
    mat2 turn = mat2(box.x, box.y, -box.y, box.x);
    vec2 sweep = (-toSun.xz / toSun.y * foot.w * .5) * turn;
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2. - 1.;
    offset = corner * (box.zw + abs(sweep) + .14);
    halfSizeAndSweep = vec4(box.zw, sweep);
    vec2 onGround = foot.xz + turn * (offset + sweep);
    gl_Position = projection * vec4(onGround.x, foot.y, onGround.y, 1);
}

#else
out vec4 pixel;

void main() {
    const float Rounding = .3;
    vec2 core = max(halfSizeAndSweep.xy - Rounding, 0.), sweep = halfSizeAndSweep.zw;
    vec2 across = normalize(vec2(-sweep.y, sweep.x));
    vec2 beyond = max(abs(offset) - core - abs(sweep), 0.);
    float swept = max(length(beyond), abs(dot(offset, across)) - dot(core, abs(across)));
    float shadow = 1. - smoothstep(Rounding - .14, Rounding + .14, swept);
    float contact = 1. - smoothstep(0., Rounding + .2, length(max(abs(offset + sweep) - core, 0.)));

    vec3 sunless = mix(skyLight / (skyLight + sunLight * toSun.y) * vec3(1.03, 1, 1.03), vec3(.86), night);
    pixel = vec4(mix(vec3(1), sunless, shadow * .85) * mix(vec3(1), ContactTint, contact * .75), 1);
}
#endif
