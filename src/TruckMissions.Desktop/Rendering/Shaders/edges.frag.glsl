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
// cost five reads and no more. The neighbours are read whole texels apart, so they are fetched
// without filtering, which a software renderer does several times faster; only the blend along an
// edge reads between texels.
void main()
{
    ivec2 size = textureSize(texture0, 0);
    ivec2 at = clamp(ivec2(fragTexCoord * vec2(size)), ivec2(0), size - 1);
    ivec2 last = size - 1;
    vec3 centre = texelFetch(texture0, at, 0).rgb;
    float m = luma(centre);
    float n = luma(texelFetch(texture0, min(at + ivec2(0, 1), last), 0).rgb);
    float s = luma(texelFetch(texture0, max(at - ivec2(0, 1), ivec2(0)), 0).rgb);
    float e = luma(texelFetch(texture0, min(at + ivec2(1, 0), last), 0).rgb);
    float w = luma(texelFetch(texture0, max(at - ivec2(1, 0), ivec2(0)), 0).rgb);
    float low = min(m, min(min(n, s), min(e, w)));
    float high = max(m, max(max(n, s), max(e, w)));
    if (high - low < max(0.05, high * 0.125))
    {
        finalColor = vec4(centre, 1.0);
        return;
    }
    float nw = luma(texelFetch(texture0, clamp(at + ivec2(-1, 1), ivec2(0), last), 0).rgb);
    float ne = luma(texelFetch(texture0, clamp(at + ivec2(1, 1), ivec2(0), last), 0).rgb);
    float sw = luma(texelFetch(texture0, clamp(at + ivec2(-1, -1), ivec2(0), last), 0).rgb);
    float se = luma(texelFetch(texture0, clamp(at + ivec2(1, -1), ivec2(0), last), 0).rgb);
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
