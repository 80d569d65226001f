#version 330

in vec3 vertexPosition;

uniform mat4 mvp;
uniform vec4 colDiffuse;
uniform vec2 turn;
uniform vec3 fogColour;
uniform vec3 sunDirection;
uniform vec3 sunColour;

out vec3 direction;
out vec3 skyColour;
out vec2 cloudCoordinate;
out float cloudShare;
out float aboveHorizon;

// The gradient, the sun's glow and the cloud layer's coordinates change slowly across the sky, so
// they are worked out per vertex of the dome; per pixel only the clouds are read.
void main()
{
    vec3 d = normalize(vertexPosition);
    // The sky's own axes: turned by its rotation about the vertical (turn = cosine, sine).
    vec3 r = vec3(turn.x * d.x + turn.y * d.z, d.y, turn.x * d.z - turn.y * d.x);
    float t = max(dot(d, -sunDirection), 0.0);
    float t4 = t * t * t * t;
    skyColour = mix(fogColour, colDiffuse.rgb, sqrt(max(d.y, 0.0))) + sunColour * t4 * t4 * t4 * 0.25;
    cloudCoordinate = r.xz / (max(r.y, 0.0) + 0.15) * 0.09;
    cloudShare = clamp(d.y * 5.0, 0.0, 1.0);
    aboveHorizon = clamp((d.y + 0.02) * 7.0, 0.0, 1.0);
    direction = r;

    vec4 clip = mvp * vec4(vertexPosition, 1.0);
    // Just short of the far plane: drawn after the world, the sky fills only the pixels nothing
    // else covered, and the depth test skips shading the rest.
    clip.z = clip.w * 0.999999;
    gl_Position = clip;
}
