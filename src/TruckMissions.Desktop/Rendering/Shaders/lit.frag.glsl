#version 330

in vec3 fragPosition;
in vec2 fragTexCoord;
in vec3 fragNormal;
in vec4 fragLightPosition;
in vec4 fragColour;

uniform sampler2D texture0;
uniform vec4 colDiffuse;
uniform float emissive;

uniform vec3 sunDirection;
uniform vec3 sunColour;
uniform vec3 ambientColour;
uniform vec3 viewPosition;
uniform vec3 fogColour;
uniform vec2 fogRange;

uniform int shadowsOn;
uniform sampler2D shadowMap;
uniform float shadowTexel;

out vec4 finalColor;

// Colours above the knee are eased towards white instead of clipping, so a bright surface in full
// sun keeps the difference between its faces; everything below the knee is left exactly as lit.
vec3 shoulder(vec3 c)
{
    const float knee = 0.8;
    vec3 over = max(c - knee, 0.0);
    return min(c, vec3(knee)) + (1.0 - knee) * (1.0 - exp(-over / (1.0 - knee)));
}

// Share of sunlight reaching the fragment: four taps around it soften the edge, and shadows fade
// out towards the border of the shadow map so its square never shows.
float sunlit(float facing)
{
    vec3 p = fragLightPosition.xyz / fragLightPosition.w * 0.5 + 0.5;
    if (p.x <= 0.0 || p.x >= 1.0 || p.y <= 0.0 || p.y >= 1.0 || p.z >= 1.0)
        return 1.0;
    float bias = mix(0.0035, 0.0008, facing);
    float depth = p.z - bias;
    float lit = 0.0;
    lit += depth > texture(shadowMap, p.xy + vec2(-0.7, -0.7) * shadowTexel).r ? 0.0 : 1.0;
    lit += depth > texture(shadowMap, p.xy + vec2(0.7, -0.7) * shadowTexel).r ? 0.0 : 1.0;
    lit += depth > texture(shadowMap, p.xy + vec2(-0.7, 0.7) * shadowTexel).r ? 0.0 : 1.0;
    lit += depth > texture(shadowMap, p.xy + vec2(0.7, 0.7) * shadowTexel).r ? 0.0 : 1.0;
    vec2 fromCentre = abs(p.xy - 0.5) * 2.0;
    float edge = smoothstep(0.8, 1.0, max(fromCentre.x, fromCentre.y));
    return mix(lit * 0.25, 1.0, edge);
}

void main()
{
    vec4 albedo = texture(texture0, fragTexCoord) * colDiffuse * fragColour;
    vec3 colour = albedo.rgb;
    if (emissive < 0.5)
    {
        vec3 n = normalize(fragNormal);
        float facing = max(dot(n, -sunDirection), 0.0);
        float light = facing;
        if (shadowsOn == 1 && facing > 0.0)
            light *= sunlit(facing);
        // Light from the sky is a little stronger on faces that look up than on those that look down.
        vec3 ambient = ambientColour * (0.8 + 0.2 * n.y);
        colour = shoulder(colour * (ambient + sunColour * light));
    }
    float distanceToEye = distance(viewPosition, fragPosition);
    float fog = clamp((distanceToEye - fogRange.x) / max(fogRange.y - fogRange.x, 0.001), 0.0, 1.0);
    finalColor = vec4(mix(colour, fogColour, fog * fog * (3.0 - 2.0 * fog)), albedo.a);
}
