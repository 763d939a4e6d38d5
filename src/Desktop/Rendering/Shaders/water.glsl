const vec3 FROTH = vec3(0.95, 0.99, 1.0);

// Rows of short strokes, laid like bricks, that swell and vanish with their size.
float dash(vec2 place, float size) {
    vec2 cell = place * vec2(0.6, 1.0);
    cell.x += floor(cell.y) * 0.37;
    return smoothstep(0.0, 0.1, min(size, 0.42) - length((fract(cell) - 0.5) * vec2(1.0, 3.6)));
}

// Two sheets of billows slide over each other; crests and glints show where they meet.
vec3 rippled(vec3 color, vec2 place, float foam, float sunlight) {
    vec2 one = billows(place * vec2(0.028, 0.055) + time * vec2(0.007, 0.005));
    vec2 other = billows(place.yx * vec2(0.07, 0.036) - time * vec2(0.006, 0.009));
    float swell = (one.x + other.x) * 0.5;
    float crest = fade(0.02, 0.05, abs(one.x - other.x)) * fade(0.6, 0.8, swell);
    float glint = dash(place + other * vec2(1.2, 0.7), one.y + other.y - 0.85) * sunlight;

    // Thin waves run towards the shore and end in a hem of foam.
    float surf = foam + (swell - 0.55) * 0.4;
    float lap = fade(0.05, 0.12, abs(fract(surf * 2.2 - time * 0.22) - 0.5)) * smoothstep(0.2, 0.7, surf);
    float hem = smoothstep(0.8, 0.86, surf);

    float white = max(max(crest * 0.25, glint * 0.8), max(hem * 0.85, lap * 0.5));
    return mix(color * (1.12 - 0.22 * swell), FROTH * (0.8 + 0.2 * sunlight), white);
}
