uniform vec2 fogCentre;
uniform float clearRadius;
uniform vec3 fogColor;

// How far a place lies outside the clear circle; negative within it.
float intoFog(vec3 place) {
    return distance(place.xz, fogCentre) - clearRadius;
}
