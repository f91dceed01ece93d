// Put before every shader. All colours are in gamma space, and nothing is tone-mapped.
#ifndef TAPS
#define TAPS 1
#endif

uniform mat4 projection;
uniform mat4 toShadowMap;
uniform vec2 shadowRadius;
uniform float shadowBias;
uniform vec3 toSun, toEye, halfway;
uniform vec3 sunLight, skyLight, groundLight;
uniform float night;

// World x and z to the ground map's coordinates: scale, then offset.
uniform vec4 toGroundMap;
uniform float groundStrength;

uniform sampler2DShadow shadowMap;
uniform sampler2D groundMap;

const vec3 ContactTint = vec3(.64, .55, .66);

float shadowTap(vec3 at, int tap, int taps) {
    float angle = float(tap) * 2.39996;
    vec2 spiral = vec2(cos(angle), sin(angle)) * sqrt((float(tap) + .5) / float(taps));
    return textureLod(shadowMap, vec3(at.xy + spiral * shadowRadius, at.z), 0.);
}

// How much of the sun reaches a point, from 0 to 1.
float sunshine(vec3 position, vec3 normal) {
    vec3 at = (toShadowMap * vec4(position + normal * .07 + toSun * shadowBias, 1)).xyz;
#if TAPS == 1
    return textureLod(shadowMap, at, 0.);
#else
    // Five probes agree nearly everywhere; only a shadow's edge pays for the spiral.
    float sum = textureLod(shadowMap, at, 0.);
    for (int i = 0; i < 4; i++) {
        vec2 corner = vec2(i & 1, i >> 1) * 1.1 - .55;
        sum += textureLod(shadowMap, vec3(at.xy + corner * shadowRadius, at.z), 0.);
    }
    if (sum < .01 || sum > 4.99)
        return sum / 5.;
    for (int i = 0; i < TAPS; i++)
        sum += shadowTap(at, i, TAPS);
    return sum / float(TAPS + 5);
#endif
}

// glow: 0 none, 1 window, 2 lamp, 3 always.
vec3 shade(vec3 color, float glow, vec3 position, vec3 normal) {
    float sun = sunshine(position, normal);

    // Read a little way out from the surface, so that a wall's two sides can differ.
    vec4 ground = textureLod(groundMap, (position.xz + normal.xz * .25) * toGroundMap.xy + toGroundMap.zw, 0.);
    float contact = ground.a * groundStrength * (1. - smoothstep(0., .9, position.y));
    vec3 lamps = ground.rgb * night * (.78 + .22 * normal.y) * (1. - .75 * smoothstep(3., 6., position.y));

    vec3 light = mix(groundLight, skyLight, normal.y * .5 + .5)
        + sunLight * max(dot(normal, toSun), 0.) * sun
        + vec3(.13, .10, .04) * max(normal.x, 0.) * (1. - night);
    light = light * (1. - .75 * lamps.r) + lamps * mix(.84, .93, sun);
    light *= mix(vec3(1), ContactTint, contact);

    float rim = 1. - max(dot(normal, toEye), 0.);
    float shine = pow(max(dot(normal, halfway), 1e-3), 40.) * .09 * sun + rim * rim * rim * .10;
    vec3 lit = color * light + shine * (1. - .6 * night);

    if (glow > 2.5)
        lit = color * (.76 + .24 * dot(normal, toSun) / toSun.y);
    else if (glow > 1.5)
        lit = mix(lit, color, .5 + .5 * night);
    else if (glow > .5)
        lit = mix(lit, vec3(1, .84, .45) * (.85 + .2 * color.g), smoothstep(.3, .55, night));
    return mix(vec3(dot(lit, vec3(.3, .59, .11))), lit, 1.06);
}
