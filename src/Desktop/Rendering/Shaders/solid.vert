// Faces are flat, so all lighting but the cast shadow is settled here, once for each corner.
#include "instance.glsl"
#include "wind.glsl"

uniform mat4 viewProjection;
uniform mat4 shadowProjection;
uniform float shadowTexel;
uniform vec3 eye;
uniform vec3 towardsSun;
uniform vec3 sun;
uniform vec3 skyAbove;
uniform vec3 skyBelow;
uniform vec3 fill;

centroid out vec3 inShade;
centroid out vec3 fromSun;
out vec3 onShadowMap;
out vec4 placeAndFoam;

vec3 skylight(vec3 place, vec3 facing) {
    vec3 light = mix(skyBelow, skyAbove, facing.y * 0.5 + 0.5) + fill * max(-facing.z, 0.0);
#ifdef LIT
    // The ground hides some sky from the foot of a wall, which makes things sit on it.
    light *= 1.0 - 0.2 * (1.0 - abs(facing.y)) * (1.0 - smoothstep(0.0, 0.9, place.y));
#endif
    return light;
}

void main() {
    vec3 place = worldPosition();
    vec3 facing = worldNormal();

    // Looking the shadow up a little way off the surface keeps a face from shading itself.
    onShadowMap = (shadowProjection * vec4(place + facing * (shadowTexel * 1.5), 1.0)).xyz;
    onShadowMap.xy = onShadowMap.xy * 0.5 + 0.5;

#ifndef WATER
    place += wind(place) * glowAndSway.y;
#endif
    placeAndFoam = vec4(place, glowAndSway.y);
    gl_Position = viewProjection * vec4(place, 1.0);

    vec3 paint = color.rgb * tint.rgb;
    float glow = glowAndSway.x;
    float turnedAway = 1.0 - max(dot(facing, normalize(eye - place)), 0.0);
    float rim = edge.a * smoothstep(0.25, 0.8, turnedAway);
    inShade = paint * mix(skylight(place, facing), vec3(1.0), glow);
    inShade = mix(mix(inShade, edge.rgb, rim), flash.rgb, flash.a);
    fromSun = paint * sun * (max(dot(facing, towardsSun), 0.0) * (1.0 - glow) * (1.0 - rim) * (1.0 - flash.a));
}
