uniform sampler2D clouds;
uniform float time;

// x is the height of the billows at a point, y the light on them, both from 0 to 1.
vec2 billows(vec2 at) {
    return texture(clouds, at).rg;
}

// The opposite of smoothstep: 1 below the first edge, 0 above the second.
float fade(float from, float to, float value) {
    return 1.0 - smoothstep(from, to, value);
}
