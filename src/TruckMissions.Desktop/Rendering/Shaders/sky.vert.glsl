#version 330

in vec3 vertexPosition;

uniform mat4 mvp;

out vec3 direction;

void main()
{
    direction = vertexPosition;
    vec4 clip = mvp * vec4(vertexPosition, 1.0);
    // Just short of the far plane: drawn after the world, the sky fills only the pixels nothing
    // else covered, and the depth test skips shading the rest.
    clip.z = clip.w * 0.999999;
    gl_Position = clip;
}
