layout(location = 0) in vec2 position;
layout(location = 1) in vec2 texel;
layout(location = 2) in vec4 tint;
layout(location = 3) in float saturation;

uniform vec2 screenSize;

out vec2 spot;
flat out vec4 paint;
flat out float colorfulness;

void main() {
    gl_Position = vec4(position / screenSize * 2.0 - 1.0, 0.0, 1.0);
    spot = texel;
    paint = tint;
    colorfulness = saturation;
}
