layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec3 tangent;
layout(location = 3) in vec2 uv;
layout(location = 4) in float shade;

uniform mat4 localToView;
uniform mat4 normalToView;
uniform mat4 projection;
uniform vec4 clipPlane;
uniform vec2 uvOffset;

out vec3 vNormal;
out vec3 vTangent;
out vec2 vUv;
out vec2 vShadeAndCut;

void main()
{
    vNormal = normalize(mat3(normalToView) * normal);
    vTangent = normalize(mat3(localToView) * tangent);
    vUv = uv + uvOffset;
    vShadeAndCut = vec2(shade, dot(position, clipPlane.xyz) - clipPlane.w);
    gl_Position = projection * localToView * vec4(position, 1.0);
}
