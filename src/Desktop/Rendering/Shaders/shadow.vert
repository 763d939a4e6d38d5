#include "instance.glsl"

uniform mat4 shadowProjection;

out float height;

void main() {
    vec4 onMap = shadowProjection * vec4(worldPosition(), 1.0);
    height = onMap.z;
    gl_Position = vec4(onMap.xy, 0.0, 1.0);
}
