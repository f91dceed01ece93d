// Lit models. INSTANCED places and poses each copy; PER_VERTEX lights corners instead of pixels;
// DEPTH_ONLY and FOOTPRINT serve the shadow map and the ground map.
VARYING vec4 color;
#ifndef PER_VERTEX
VARYING vec3 position;
VARYING vec4 normalAndGlow;
#endif

#ifdef VERTEX
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec4 vertexColor;
// Glow, whether the instance tints it, limb, pivot height in centimetres.
layout(location = 3) in vec4 traits;

#ifdef INSTANCED
layout(location = 4) in vec4 placeX;
layout(location = 5) in vec4 placeY;
layout(location = 6) in vec4 placeZ;
layout(location = 7) in vec4 tint;
// Swing from -1 to 1, and whether seated.
layout(location = 8) in vec2 pose;

// Radians about x. Each arm swings against the leg of its own side.
float limbAngle(float limb) {
    bool isLeg = abs(limb) < 1.5;
    float walking = pose.x * .65 * sign(limb) * (isLeg ? 1. : -1.);
    float sitting = abs(sign(limb)) * (isLeg ? -1.35 : -.6);
    return mix(walking, sitting, pose.y);
}
#endif

void main() {
    vec3 p = vertexPosition, n = vertexNormal;
    color = vertexColor;
#ifdef INSTANCED
    float angle = limbAngle(traits.z), pivot = traits.w * .01;
    mat2 swing = mat2(cos(angle), sin(angle), -sin(angle), cos(angle));
    p.yz = swing * vec2(p.y - pivot, p.z);
    // A sitter rests on the seat by the thickness of a thigh; a walker bobs.
    p.y += pivot + mix(.04 * abs(pose.x), .1, pose.y);
    n.yz = swing * n.yz;

    mat3x4 place = mat3x4(placeX, placeY, placeZ);
    p = vec4(p, 1) * place;
    n = normalize(vec4(n, 0) * place);
    color *= mix(vec4(1), tint, traits.y);
#endif
    gl_Position = projection * vec4(p, 1);
#ifdef PER_VERTEX
    color.rgb = shade(color.rgb, traits.x, p, n);
#else
    position = p;
    normalAndGlow = vec4(n, traits.x);
#endif
}

#else
out vec4 pixel;

void main() {
#if defined(DEPTH_ONLY)
    pixel = vec4(0);
#elif defined(FOOTPRINT)
    // Floors and kerbs cast none; roofs and treetops cast less than what stands on the floor.
    pixel = vec4(step(.28, position.y) * (1. - .35 * smoothstep(2.2, 3.2, position.y)));
#elif defined(PER_VERTEX)
    pixel = color;
#else
    pixel = vec4(shade(color.rgb, normalAndGlow.w, position, normalize(normalAndGlow.xyz)), color.a);
#endif
}
#endif
