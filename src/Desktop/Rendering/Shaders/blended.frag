#include "fog.glsl"

in vec4 paint;
in vec3 place;

out vec4 pixel;

void main() {
    float alpha = clamp(paint.a, 0.0, 1.0) * (1.0 - smoothstep(0.0, 4.0, intoFog(place)));
#ifdef ADDITIVE
    pixel = vec4(paint.rgb * alpha, 0.0);
#else
    pixel = vec4(paint.rgb * alpha, alpha);
#endif
}
