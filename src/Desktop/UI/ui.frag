uniform sampler2D picture;

in vec2 spot;
flat in vec4 paint;
flat in float colorfulness;

out vec4 pixel;

void main() {
    vec4 color = texture(picture, spot) * paint;
    float grey = dot(color.rgb, vec3(0.3, 0.59, 0.11));
    pixel = vec4(mix(vec3(grey), color.rgb, colorfulness), color.a);
}
