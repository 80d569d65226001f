#version 330

in vec3 vertexPosition;
in vec2 vertexTexCoord;
in vec3 vertexNormal;
in vec4 vertexColor;

uniform mat4 mvp;
uniform mat4 matModel;
uniform mat4 matNormal;
#ifdef SHADOWS
uniform mat4 lightViewProjection;
#endif
uniform vec4 colDiffuse;
uniform float emissive;
uniform vec3 sunDirection;
uniform vec3 sunColour;
uniform vec3 ambientColour;

out vec3 fragPosition;
out vec2 fragTexCoord;
out vec4 fragSunlit;
#ifdef SHADOWS
out vec3 fragShaded;
out vec4 fragLightPosition;
#endif

// Colours above the knee are eased towards white instead of clipping, so a bright surface in full
// sun keeps the difference between its faces; everything below the knee is left exactly as lit.
vec3 shoulder(vec3 c)
{
    const float knee = 0.8;
    const float room = 1.0 - knee;
    vec3 over = max(c - knee, 0.0);
    return min(c, vec3(knee)) + room * over / (over + room);
}

// Light is worked out per vertex, both as the surface looks in shadow and in full sun: on the flat
// faces most scenery is made of that is exactly the per-pixel result, and a software renderer
// pays for every instruction it runs per pixel. Pixels only blend the two by the shadow.
// Without shadows (SHADOWS not defined) only the sunlit colour is made: every value a vertex hands
// on is set up again for each of its triangles, on the one thread that feeds the rasteriser.
void main()
{
    vec4 world = matModel * vec4(vertexPosition, 1.0);
    vec4 surface = colDiffuse * vertexColor;
    float facing = 0.0;
    vec3 ambient = surface.rgb;
    vec3 sunlit = surface.rgb;
    if (emissive <= 0.5)
    {
        vec3 n = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
        facing = max(dot(n, -sunDirection), 0.0);
        // Light from the sky is a little stronger on faces that look up than on those that look down.
        ambient = surface.rgb * ambientColour * (0.8 + 0.2 * n.y);
        sunlit = shoulder(ambient + surface.rgb * sunColour * facing);
        ambient = shoulder(ambient);
    }
    fragSunlit = vec4(sunlit, surface.a);
#ifdef SHADOWS
    fragShaded = ambient;
    // The sun's projection is orthographic, so w is always 1: it carries the facing for the shadow bias.
    fragLightPosition = vec4((lightViewProjection * world).xyz, facing);
#endif
    fragPosition = world.xyz;
    fragTexCoord = vertexTexCoord;
    gl_Position = mvp * vec4(vertexPosition, 1.0);
}
