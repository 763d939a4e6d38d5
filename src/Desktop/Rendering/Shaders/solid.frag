uniform sampler2D shadowMap;
uniform vec3 eye;

#include "billows.glsl"
#include "cloud.glsl"
#include "lava.glsl"
#include "water.glsl"

centroid in vec3 inShade;
centroid in vec3 fromSun;
in vec3 onShadowMap;
in vec4 placeAndFoam;

out vec4 pixel;

// How fast a shadow deepens with its caster's height. The ground takes it at once; models gently, which hides the texels.
#ifdef LIT
const float SHARPNESS = 24.0;
#else
const float SHARPNESS = 70.0;
#endif

// The map holds how much is covered, and that times the cover's height; only cover above this point counts.
float sunlight() {
    vec2 cover = texture(shadowMap, onShadowMap.xy).rg;
    return 1.0 - clamp((cover.g - cover.r * onShadowMap.z) * SHARPNESS, 0.0, cover.r);
}

void main() {
    float light = sunlight();
    vec3 color = inShade + fromSun * light;
#ifdef WATER
    color = rippled(color, placeAndFoam.xz, placeAndFoam.w, light);
#endif
#ifdef LAVA
    color = molten(color, placeAndFoam.xz);
#endif
#ifdef FOGGED
    color = fogged(color, placeAndFoam.xyz);
#endif
    pixel = vec4(color, 1.0);
}
