#include "fog.glsl"

uniform sampler2D shadowMap;
uniform sampler2D clouds;
uniform float time;

in vec3 inShade;
in vec3 fromSun;
in vec3 onShadowMap;
in vec4 placeAndFoam;

out vec4 pixel;

float sunlight() {
    const float SHARPNESS = 60.0;
    vec2 caster = texture(shadowMap, onShadowMap.xy).rg;
    return 1.0 - clamp((caster.g - caster.r * onShadowMap.z) * SHARPNESS, 0.0, caster.r);
}

vec2 billows(vec2 at) {
    return texture(clouds, at).rg;
}

// Two sheets of billows slide over each other; crests and glints show where they meet.
vec3 water(vec3 color, vec2 place, float foam, float light) {
    const vec3 FROTH = vec3(0.95, 0.99, 1.0);
    vec2 one = billows(place * vec2(0.05, 0.085) + time * vec2(0.011, 0.007));
    vec2 other = billows(place.yx * vec2(0.11, 0.065) - time * vec2(0.009, 0.014));
    float swell = (one.r + other.r) * 0.5;
    color *= 1.1 - 0.2 * swell;
    float crest = smoothstep(0.045, 0.015, abs(one.r - other.r)) * smoothstep(0.75, 0.5, swell);
    float glint = smoothstep(0.74, 0.79, min(one.g, other.g)) * light;
    float surf = foam + (swell - 0.65) * 0.5;
    float lap = smoothstep(0.16, 0.08, abs(fract(surf * 2.5 - time * 0.22) - 0.5)) * smoothstep(0.1, 0.6, surf);
    float white = max(max(crest * 0.28, glint), max(smoothstep(0.72, 0.78, surf) * 0.9, lap * 0.55));
    return mix(color, FROTH * (0.8 + 0.2 * light), white);
}

// The cloud lies low and heaps up with distance, so near trees stand in it dimly and far ones drown.
vec3 fogged(vec3 color, vec3 place) {
    const vec3 LINING = vec3(0.25, 0.23, 0.32);
    const vec3 RIM = vec3(0.72, 0.76, 1.0);
    float outside = intoFog(place);
    vec2 across = place.xz + vec2(0.0, place.y * 0.8);
    vec2 cloud = 0.6 * billows(across * 0.021 + time * vec2(0.0045, 0.002))
        + 0.4 * billows(across * 0.034 + time * vec2(-0.003, 0.005));
    float depth = outside + (cloud.r - 0.7) * 3.5;
    float gloom = smoothstep(-0.6, 1.6, outside);
    float cover = smoothstep(-0.5, 5.5, depth - place.y * 0.55) * (0.8 + 0.2 * smoothstep(5.0, 14.0, depth));
    vec3 dimmed = fogColor * (0.45 + 1.15 * dot(color, vec3(0.3, 0.55, 0.15)));
    vec3 vapour = fogColor * (0.7 + 0.45 * cloud.r) + LINING * smoothstep(0.3, 0.95, cloud.g * 0.6 + cloud.r * 0.5);
    color = mix(mix(color, dimmed, gloom * 0.8), vapour, cover * gloom);
#ifndef LIT
    float rim = max(1.0 - abs(outside) * 1.6, 0.0);
    color = mix(color, RIM, rim * rim * (0.25 + 0.35 * cloud.r));
#endif
    return color;
}

void main() {
    float light = sunlight();
    vec3 color = inShade + fromSun * light;
#ifdef WATER
    color = water(color, placeAndFoam.xz, placeAndFoam.w, light);
#endif
#ifdef FOGGED
    color = fogged(color, placeAndFoam.xyz);
#endif
    pixel = vec4(color, 1.0);
}
