uniform sampler2D picture;
uniform vec2 texel;

in vec2 at;

out vec4 pixel;

vec2 near(float x, float y) {
    return texture(picture, at + vec2(x, y) * texel).rg;
}

// Each look falls between four texels, so four looks blend a round patch of them.
void main() {
    pixel = vec4((near(1.2, 0.5) + near(-0.5, 1.2) + near(-1.2, -0.5) + near(0.5, -1.2)) * 0.25, 0.0, 0.0);
}
