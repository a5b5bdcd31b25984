in vec2 vPlace;

uniform vec3 top;
uniform vec3 bottom;
uniform vec3 glow;
uniform float vignette;
uniform vec2 opening; // half the width that shows what lies behind, and the width of the fade after it; none when zero

out vec4 pixel;

void main()
{
    vec2 fromMiddle = (vPlace - vec2(0.0, -0.15)) * vec2(1.25, 1.0);
    float away = dot(fromMiddle, fromMiddle);
    vec3 ground = mix(bottom, top, clamp(vPlace.y * 0.5 + 0.5, 0.0, 1.0));
    ground = mix(glow, ground, smoothstep(-0.25, 1.15, away));
    ground *= 1.0 - vignette * min(away * 0.018, 0.05) * vec3(1.2, 1.0, 0.4);

    // A whisper of noise hides the steps of so gentle a gradient.
    float noise = fract(dot(gl_FragCoord.xy, vec2(0.754877, 0.569840)));
    float cover = opening.y > 0.0 ? smoothstep(opening.x, opening.x + opening.y, abs(vPlace.x)) : 1.0;
    pixel = vec4(ground + (noise - 0.5) / 255.0, 1.0) * cover;
}
