// One look for wool, wood and buttons. Light only moves the colour between a deep and a bright tone
// of its own hue, which is what keeps the gaps between stitches from going grey.
in vec3 vNormal;
in vec3 vTangent;
in vec2 vUv;
in vec2 vShadeAndCut;

uniform sampler2D relief;
uniform vec4 color;
uniform vec3 deepColor;
uniform vec3 finish; // gloss, sheen, glow

out vec4 pixel;

const vec3 toLight = normalize(vec3(-0.42, 0.66, -0.62));
const vec3 halfway = normalize(toLight + vec3(0.0, 0.0, -1.0));
const float frayDepth = 0.13;

void main()
{
    vec3 tile = texture(relief, vUv).rgb;
    float height = tile.b;
    float light = mix(0.36, 1.06, height) * vShadeAndCut.x;
    vec3 smoothNormal = normalize(vNormal);

#ifdef CLIPPED
    // Stitches outlast the gaps beside them, so the edge frays row by row.
    if (vShadeAndCut.y + (1.0 - height) * frayDepth > 0.0)
        discard;
    if (!gl_FrontFacing)
    {
        smoothNormal = -smoothNormal;
        light *= 0.55;
    }
#endif

    vec2 slope = tile.rg * 2.0 - 1.0;
    vec3 normal = normalize(smoothNormal + vTangent * slope.x + cross(smoothNormal, vTangent) * slope.y);
    float facing = dot(normal, toLight) * 0.5 + 0.5;
    light *= mix(0.34, 1.36, facing);

    vec3 lit = mix(deepColor, color.rgb, min(light, 1.0));
    lit += (vec3(1.0, 0.98, 0.92) - lit) * max(light - 1.0, 0.0) * 0.55;

    float rim = 1.0 + min(smoothNormal.z, 0.0);
    lit = mix(lit, color.rgb * 0.6 + 0.4, rim * rim * finish.y * vShadeAndCut.x * height);

    float spot = max(dot(normal, halfway), 0.0);
    spot *= spot;
    spot *= spot;
    spot *= spot;
    spot *= spot;
    lit += finish.x * spot * spot * vShadeAndCut.x;

    pixel = vec4(mix(min(lit, 1.0), color.rgb, finish.z) * color.a, color.a);
}
