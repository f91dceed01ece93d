// Passes over a whole target. With BLUR: a bell curve along one axis. With CONTACT: the last blur, joined with the
// narrow one. Otherwise a plain stretch of part of the source.
VARYING vec2 uv;

#ifdef VERTEX
uniform vec2 sourcePart;

void main() {
    vec2 corner = vec2(gl_VertexID & 1, gl_VertexID >> 1);
    uv = corner * sourcePart;
    gl_Position = vec4(corner * 2. - 1., 0, 1);
}

#else
uniform sampler2D source, narrow;
// One standard deviation, in the source's coordinates.
uniform vec2 spread;
out vec4 pixel;

float blurred() {
    float sum = 0., total = 0.;
    for (int i = -3; i <= 3; i++) {
        float away = float(i) * .62, weight = exp(-.5 * away * away);
        sum += weight * texture(source, uv + spread * away).r;
        total += weight;
    }
    return sum / total;
}

void main() {
#if defined(CONTACT)
    pixel = vec4(1. - (1. - .68 * blurred()) * (1. - .55 * texture(narrow, uv).r));
#elif defined(BLUR)
    pixel = vec4(blurred());
#else
    pixel = texture(source, uv);
#endif
}
#endif
