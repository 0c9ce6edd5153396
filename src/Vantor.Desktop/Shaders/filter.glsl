// A camera's image filter: greys, a split into black and white, and marks on edges of high contrast.

#ifndef VERTEX

uniform sampler2D picture;
uniform float threshold, grey, split;
uniform vec2 reach;
uniform vec4 edgeColor;

float brightness(vec2 at)
{
    return dot(texture(picture, at).rgb, vec3(0.299, 0.587, 0.114));
}

void main()
{
    float here = brightness(spot);
    float contrast = max(abs(here - brightness(spot + vec2(reach.x, 0.0))), abs(here - brightness(spot + vec2(0.0, reach.y))));
    vec3 color = mix(texture(picture, spot).rgb, vec3(mix(here, step(threshold, here), split)), grey);
    pixel = vec4(mix(color, edgeColor.rgb, contrast > threshold ? edgeColor.a : 0.0), 1.0);
}

#endif
