const vec3 CRUST = vec3(0.55, 0.11, 0.08);
const vec3 WHITE_HEAT = vec3(1.0, 0.9, 0.42);

// Plates of crust creep along on the melt, with hot seams where two sheets of billows meet.
vec3 molten(vec3 color, vec2 place) {
    vec2 one = billows(place * 0.04 + time * vec2(-0.006, 0.009));
    vec2 other = billows(place.yx * 0.055 + one * 0.04 + time * vec2(0.011, -0.003));
    float crust = smoothstep(0.72, 0.76, (one.x + other.x) * 0.5);
    float seam = fade(0.015, 0.07, abs(one.x - other.x));
    return mix(mix(color, WHITE_HEAT, seam * 0.6), CRUST, crust * 0.6);
}
