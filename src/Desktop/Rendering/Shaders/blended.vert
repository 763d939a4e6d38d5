#include "instance.glsl"
#include "wind.glsl"

uniform mat4 viewProjection;

out vec4 paint;
out vec3 place;

void main() {
    place = worldPosition();
    place += wind(place) * glowAndSway.y;
    gl_Position = viewProjection * vec4(place, 1.0);
#ifdef SILHOUETTE
    // Tested as though it stood a few steps nearer, so that neither its own limbs nor a neighbour count as hiding it.
    const float margin = 3.0;
    vec3 forward = vec3(viewProjection[0][3], viewProjection[1][3], viewProjection[2][3]);
    vec4 nearer = viewProjection * vec4(place - forward * margin, 1.0);
    gl_Position.z = nearer.z / nearer.w * gl_Position.w;
    paint = flash;
#else
    paint = color * tint;
    paint.rgb = mix(paint.rgb, flash.rgb, flash.a);
#endif
}
