// A vertex of a mesh, and the copy of the mesh that it belongs to.
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 glowAndSway;
layout(location = 4) in vec4 matrixX;
layout(location = 5) in vec4 matrixY;
layout(location = 6) in vec4 matrixZ;
layout(location = 7) in vec4 tint;
layout(location = 8) in vec4 flash;
layout(location = 9) in vec4 edge;

vec3 worldPosition() {
    vec4 local = vec4(position, 1.0);
    return vec3(dot(matrixX, local), dot(matrixY, local), dot(matrixZ, local));
}

// By the matrix's cofactors, which keep a normal upright on a stretched face.
vec3 worldNormal() {
    vec3 x = matrixX.xyz, y = matrixY.xyz, z = matrixZ.xyz;
    return normalize(vec3(dot(cross(y, z), normal), dot(cross(z, x), normal), dot(cross(x, y), normal)));
}
