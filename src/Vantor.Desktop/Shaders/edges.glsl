// Smooths the stairs along the edges in a picture of the world. It looks at a pixel's corners to find which way an edge
// runs, and blends along it: far cheaper for a software rasteriser than drawing the world with several samples a pixel.

#ifndef VERTEX

uniform sampler2D picture;
uniform vec2 texel;
uniform ivec2 last;

// Faint edges are left alone, and the blend reaches at most this many pixels along an edge.
const float FaintShare = 1.0 / 8.0, FaintFloor = 1.0 / 128.0, Reach = 8.0;

float luma(vec3 color)
{
    return dot(color, vec3(0.299, 0.587, 0.114));
}

// Unfiltered, which costs less. The outermost pixels read themselves for what lies beyond.
float lumaAt(ivec2 at)
{
    return luma(texelFetch(picture, clamp(at, ivec2(0), last), 0).rgb);
}

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    float upLeft = lumaAt(at + ivec2(-1, 1));
    float upRight = lumaAt(at + ivec2(1, 1));
    float downLeft = lumaAt(at + ivec2(-1, -1));
    float downRight = lumaAt(at + ivec2(1, -1));

    // Square to the way brightness changes over the corners, which is along the edge.
    vec2 along = vec2((upLeft + upRight) - (downLeft + downRight), (upLeft + downLeft) - (upRight + downRight));
    float faint = max((upLeft + upRight + downLeft + downRight) * 0.25 * FaintShare, FaintFloor);
    along *= 1.0 / (min(abs(along.x), abs(along.y)) + faint);
    along = clamp(along, -Reach, Reach) * texel;

    // Two filtered looks a little way along the edge blend its stairs; where there is no edge, both read the pixel.
    pixel = vec4(0.5 * (texture(picture, spot - along / 6.0).rgb + texture(picture, spot + along / 6.0).rgb), 1.0);
}

#endif
