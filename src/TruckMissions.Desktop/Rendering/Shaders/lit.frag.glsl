#version 330

in vec3 fragPosition;
in vec2 fragTexCoord;
in vec4 fragSunlit;
#ifdef SHADOWS
in vec3 fragShaded;
in vec4 fragLightPosition;
#endif

uniform sampler2D texture0;
uniform int textured;
uniform vec3 viewPosition;
uniform vec3 fogColour;
uniform vec2 fogRange;

out vec4 finalColor;

#ifdef SHADOWS
uniform sampler2D shadowMap;
uniform float shadowTexel;
uniform int softShadows;

// Share of sunlight reaching the fragment: one sample, or four around it to soften the edge; shadows
// fade out towards the border of the shadow map so its square never shows.
float sunlit()
{
    vec3 p = fragLightPosition.xyz * 0.5 + 0.5;
    if (p.x <= 0.0 || p.x >= 1.0 || p.y <= 0.0 || p.y >= 1.0 || p.z >= 1.0)
        return 1.0;
    float depth = p.z - mix(0.0035, 0.0008, fragLightPosition.w);
    float lit;
    if (softShadows == 1)
    {
        lit = depth > texture(shadowMap, p.xy + vec2(-0.7, -0.7) * shadowTexel).r ? 0.0 : 0.25;
        lit += depth > texture(shadowMap, p.xy + vec2(0.7, -0.7) * shadowTexel).r ? 0.0 : 0.25;
        lit += depth > texture(shadowMap, p.xy + vec2(-0.7, 0.7) * shadowTexel).r ? 0.0 : 0.25;
        lit += depth > texture(shadowMap, p.xy + vec2(0.7, 0.7) * shadowTexel).r ? 0.0 : 0.25;
    }
    else
    {
        lit = depth > texture(shadowMap, p.xy).r ? 0.0 : 1.0;
    }
    vec2 fromCentre = abs(p.xy - 0.5) * 2.0;
    float edge = smoothstep(0.8, 1.0, max(fromCentre.x, fromCentre.y));
    return mix(lit, 1.0, edge);
}
#endif

void main()
{
    vec3 colour = fragSunlit.rgb;
#ifdef SHADOWS
    if (fragLightPosition.w > 0.0)
        colour = mix(fragShaded, colour, sunlit());
#endif
    float alpha = fragSunlit.a;
    if (textured == 1)
    {
        vec4 texel = texture(texture0, fragTexCoord);
        colour *= texel.rgb;
        alpha *= texel.a;
    }
    float fog = clamp((distance(viewPosition, fragPosition) - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
    finalColor = vec4(mix(colour, fogColour, fog * fog * (3.0 - 2.0 * fog)), alpha);
}
