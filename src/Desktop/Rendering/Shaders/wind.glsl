uniform float time;

// Much like a sine, from -1 to 1 and back in one unit, at a fraction of the cost.
vec2 wave(vec2 phase) {
    vec2 saw = abs(fract(phase) * 2.0 - 1.0);
    return saw * saw * (6.0 - 4.0 * saw) - 1.0;
}

// Slow gusts roll across the land, with a quicker flutter on top.
vec3 wind(vec3 place) {
    vec2 waves = wave(vec2(0.27, 0.83) * time - vec2(0.045, 0.23) * place.x - vec2(0.03, 0.17) * place.z);
    return waves.x * vec3(0.65, 0.0, 0.25) + waves.y * vec3(0.2, 0.1, 0.45);
}
