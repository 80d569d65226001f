#version 330

in vec3 direction;
in vec3 skyColour;
in vec2 cloudCoordinate;
in float cloudShare;
in float aboveHorizon;

uniform sampler2D texture0;
uniform sampler2D texture1;
uniform vec4 colDiffuse;
uniform int hasPanorama;
uniform float cloudCover;
uniform vec3 fogColour;
uniform vec3 sunColour;

out vec4 finalColor;

const float PI = 3.14159265;

void main()
{
    vec3 sky = skyColour;
    if (hasPanorama == 1)
    {
        // A panorama's seam would smear across the dome's triangles, so its coordinates are per pixel.
        vec3 r = normalize(direction);
        vec2 uv = vec2(atan(r.z, r.x) / (2.0 * PI) + 0.5, acos(clamp(r.y, -1.0, 1.0)) / PI);
        sky = textureLod(texture0, uv, 0.0).rgb * colDiffuse.rgb;
    }
    else if (cloudCover > 0.0 && cloudShare > 0.0)
    {
        // Clouds on a flat layer overhead, from the tiling noise texture (texture1).
        float n = texture(texture1, cloudCoordinate).r;
        float cloud = smoothstep(1.0 - cloudCover, 1.0 - cloudCover + 0.25, n) * cloudShare;
        sky = mix(sky, mix(vec3(0.80, 0.83, 0.88), vec3(1.0), n) * (0.75 + 0.25 * sunColour), cloud * 0.9);
    }
    // Towards and below the horizon the sky becomes the fog the far world fades into.
    finalColor = vec4(mix(fogColour, sky, aboveHorizon), 1.0);
}
