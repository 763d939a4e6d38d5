#include "fog.glsl"

const vec3 LINING = vec3(0.34, 0.31, 0.38);
const vec3 RIM = vec3(0.8, 0.84, 1.0);
const vec3 BRIGHTNESS = vec3(0.3, 0.55, 0.15);

// The cloud lies low and heaps up with distance, so near trees stand in it dimly and far ones drown.
vec3 fogged(vec3 color, vec3 place) {
    float outside = intoFog(place);

    // Where the line of sight meets the ground, so that a billow keeps its shape in front of whatever it hides.
    vec2 behind = eye.xz + (place.xz - eye.xz) * (eye.y / max(eye.y - place.y, 1.0));
    vec2 heaps = billows(behind * 0.0125 + time * vec2(0.0026, 0.001));
    vec2 puffs = billows(behind * 0.036 + heaps * 0.035 + time * vec2(-0.004, 0.006));
    vec2 cloud = mix(heaps, puffs, 0.4);
    float depth = outside + (cloud.x - 0.65) * 6.0;

    float gloom = smoothstep(-0.2, 0.5 + 1.8 * clamp(place.y, 0.0, 1.0), outside);
    vec3 dusk = fogColor * (0.5 + 1.3 * dot(color, BRIGHTNESS));
    color = mix(color, dusk, gloom * (0.82 + 0.12 * smoothstep(0.0, 3.0, outside)));

    float bank = smoothstep(0.6, 2.6, depth - place.y * 1.3);
    float cover = max(bank * 0.72, smoothstep(1.0, 17.0, depth - place.y)) * gloom;
    float light = cloud.y + 0.3 * fade(1.0, 6.0, depth);
    color = mix(color, fogColor * (1.0 + 0.25 * cloud.x) + LINING * light * light, cover);

#ifndef LIT
    float rim = max(1.0 - abs(outside + 0.05) * 2.0, 0.0);
    color = mix(color, RIM, rim * rim * (0.25 + 0.45 * puffs.x));
#endif
    return color;
}
