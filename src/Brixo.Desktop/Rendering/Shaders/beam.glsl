// The light that a vehicle's headlamps throw on the road: a patch lying just above the ground ahead of it, widening
// and fading away from the bumper, to be screen-blended. The depth test hides it behind whatever stands nearer.
VARYING vec2 offset;
VARYING vec4 color;

#ifdef VERTEX
// The middle of the bumper at the patch's height, and the patch's half width at its far end, in metres.
layout(location = 0) in vec4 bumper;
layout(location = 1) in vec4 beamColor;
// The way ahead along the ground, and the patch's length in metres.
layout(location = 2) in vec4 ahead;

void main() {
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    offset = vec2(corner.x * 2. - 1., corner.y);
    color = beamColor;
    vec2 across = vec2(ahead.y, -ahead.x);
    vec2 at = bumper.xz + across * offset.x * bumper.w + ahead.xy * offset.y * ahead.z;
    gl_Position = projection * vec4(at.x, bumper.y, at.y, 1);
}

#else
out vec4 pixel;

void main() {
    // Across: the lamps' own span near the bumper, the whole patch at its far end.
    float width = mix(.6, 1., offset.y);
    float side = 1. - smoothstep(.45 * width, width, abs(offset.x));
    float fade = pow(1. - offset.y, 1.5) * smoothstep(0., .12, offset.y);
    pixel = vec4(color.rgb * color.a * side * fade, 0);
}
#endif
