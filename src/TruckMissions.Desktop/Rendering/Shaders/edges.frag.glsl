#version 330

in vec2 fragTexCoord;

uniform sampler2D texture0;
uniform vec2 texel;

out vec4 finalColor;

float luma(vec3 c)
{
    return dot(c, vec3(0.299, 0.587, 0.114));
}

// Smooths the stair-steps of edges in the finished picture: where a pixel's four neighbours differ
// enough in brightness, it is blended along the edge they show. Flat areas, most of the picture,
// cost five reads and no more.
void main()
{
    vec3 centre = texture(texture0, fragTexCoord).rgb;
    float m = luma(centre);
    float n = luma(textureOffset(texture0, fragTexCoord, ivec2(0, 1)).rgb);
    float s = luma(textureOffset(texture0, fragTexCoord, ivec2(0, -1)).rgb);
    float e = luma(textureOffset(texture0, fragTexCoord, ivec2(1, 0)).rgb);
    float w = luma(textureOffset(texture0, fragTexCoord, ivec2(-1, 0)).rgb);
    float low = min(m, min(min(n, s), min(e, w)));
    float high = max(m, max(max(n, s), max(e, w)));
    if (high - low < max(0.05, high * 0.125))
    {
        finalColor = vec4(centre, 1.0);
        return;
    }
    float nw = luma(textureOffset(texture0, fragTexCoord, ivec2(-1, 1)).rgb);
    float ne = luma(textureOffset(texture0, fragTexCoord, ivec2(1, 1)).rgb);
    float sw = luma(textureOffset(texture0, fragTexCoord, ivec2(-1, -1)).rgb);
    float se = luma(textureOffset(texture0, fragTexCoord, ivec2(1, -1)).rgb);
    // Across the edge is the way brightness changes most; the blend runs at right angles to it.
    vec2 along = vec2((sw + se) - (nw + ne), (ne + se) - (nw + sw));
    float reduce = max((nw + ne + sw + se) * 0.03125, 1.0 / 128.0);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + reduce), -8.0, 8.0) * texel;
    vec3 near = 0.5 * (texture(texture0, fragTexCoord - along * (1.0 / 6.0)).rgb + texture(texture0, fragTexCoord + along * (1.0 / 6.0)).rgb);
    vec3 far = 0.5 * near + 0.25 * (texture(texture0, fragTexCoord - along * 0.5).rgb + texture(texture0, fragTexCoord + along * 0.5).rgb);
    float l = luma(far);
    // A wide blend that overshoots what the neighbourhood holds crossed another edge: keep the narrow one.
    finalColor = vec4(l < low || l > high ? near : far, 1.0);
}
