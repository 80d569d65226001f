#version 330

in vec3 direction;

uniform sampler2D texture0;
uniform sampler2D texture1;
uniform vec4 colDiffuse;
uniform int hasPanorama;
uniform float rotation;
uniform float cloudCover;
uniform vec3 fogColour;
uniform vec3 sunDirection;
uniform vec3 sunColour;

out vec4 finalColor;

const float PI = 3.14159265;

void main()
{
    vec3 d = normalize(direction);
    float c = cos(rotation);
    float s = sin(rotation);
    // The sky's own axes: turned by its rotation about the vertical.
    vec3 r = vec3(c * d.x + s * d.z, d.y, -s * d.x + c * d.z);
    float up = max(d.y, 0.0);

    vec3 sky;
    if (hasPanorama == 1)
    {
        vec2 uv = vec2(atan(r.z, r.x) / (2.0 * PI) + 0.5, acos(clamp(r.y, -1.0, 1.0)) / PI);
        sky = textureLod(texture0, uv, 0.0).rgb * colDiffuse.rgb;
    }
    else
    {
        sky = mix(fogColour, colDiffuse.rgb, sqrt(up));
        if (cloudCover > 0.0 && d.y > 0.0)
        {
            // Clouds on a flat layer overhead, read from the tiling noise texture (texture1).
            vec2 p = r.xz / (r.y + 0.15);
            float n = mix(texture(texture1, p * 0.09).r, texture(texture1, p * 0.27 + vec2(0.37, 0.11)).r, 0.3);
            float cloud = smoothstep(1.0 - cloudCover, 1.0 - cloudCover + 0.25, n) * smoothstep(0.0, 0.2, d.y);
            vec3 cloudColour = mix(vec3(0.80, 0.83, 0.88), vec3(1.0), n) * (0.75 + 0.25 * sunColour);
            sky = mix(sky, cloudColour, cloud * 0.9);
        }
    }

    // The sun's disc and its glow.
    float towardsSun = max(dot(d, -sunDirection), 0.0);
    sky += sunColour * (pow(towardsSun, 900.0) * 2.0 + pow(towardsSun, 12.0) * 0.18);

    // Towards and below the horizon the sky becomes the fog the far world fades into.
    sky = mix(fogColour, sky, smoothstep(-0.02, 0.12, d.y));
    finalColor = vec4(sky, 1.0);
}
