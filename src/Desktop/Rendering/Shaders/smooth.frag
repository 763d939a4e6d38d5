// Softens the stairs along the edges of a picture drawn with one sample a pixel. Where the brightness steps, a pixel is
// blended with its neighbours along the edge, never across it.
uniform sampler2D picture;
uniform vec2 texel;

in vec2 at;

out vec4 pixel;

const vec3 WEIGHTS = vec3(0.3, 0.59, 0.11);

vec3 look(vec2 offset) {
    return texture(picture, at + offset).rgb;
}

float brightness(ivec2 texelAt, ivec2 step) {
    ivec2 inside = clamp(texelAt + step, ivec2(0), textureSize(picture, 0) - 1);
    return dot(texelFetch(picture, inside, 0).rgb, WEIGHTS);
}

void main() {
    ivec2 here = ivec2(at / texel);
    vec3 middle = texelFetch(picture, here, 0).rgb;
    float centre = dot(middle, WEIGHTS);
    float nw = brightness(here, ivec2(-1, 1)), ne = brightness(here, ivec2(1, 1));
    float sw = brightness(here, ivec2(-1, -1)), se = brightness(here, ivec2(1, -1));
    float darkest = min(centre, min(min(nw, ne), min(sw, se)));
    float brightest = max(centre, max(max(nw, ne), max(sw, se)));
    if (brightest - darkest < max(0.035, brightest * 0.12)) {
        pixel = vec4(middle, 1.0);
        return;
    }

    // Square to the way the brightness climbs. A shallow stair gives a long step, and the blend reaches along it.
    vec2 along = vec2((sw + se) - (nw + ne), (ne + se) - (nw + sw));
    float damping = max((nw + ne + sw + se) * 0.03, 0.008);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + damping), -8.0, 8.0) * texel;
    vec3 narrow = 0.5 * (look(along * (-1.0 / 6.0)) + look(along * (1.0 / 6.0)));
    vec3 wide = 0.5 * narrow + 0.25 * (look(along * -0.5) + look(along * 0.5));

    // Where the wide blend reaches past the edge's end into another colour, the narrow one must do.
    float blended = dot(wide, WEIGHTS);
    pixel = vec4(blended < darkest || blended > brightest ? narrow : wide, 1.0);
}
