#include "instance.glsl"
#include "wind.glsl"

uniform mat4 viewProjection;

out vec4 paint;
out vec3 place;

void main() {
    place = worldPosition();
    place += wind(place) * glowAndSway.y;
    gl_Position = viewProjection * vec4(place, 1.0);
    paint = color * tint;
    paint.rgb = mix(paint.rgb, flash.rgb, flash.a);
}
