// A gradient, with clouds on a flat ceiling that fade towards the horizon.

varying vec3 ray;

#ifdef VERTEX

layout(location = 0) in vec2 corner;
uniform vec3 forward, right, up;

void main()
{
    ray = forward + right * corner.x + up * corner.y;
    gl_Position = vec4(corner, 1.0, 1.0);
}

#else

uniform sampler2D noise;
uniform vec4 zenith, horizon, clouds;
uniform vec2 tiling, offset;

void main()
{
    vec3 way = normalize(ray);
    float height = max(way.y, 0.0);
    vec2 spot = way.xz / (height + 0.3) * 0.4 * tiling + offset;
    float thickness = texture(noise, spot).r * 0.8 + texture(noise, spot * 4.0).g * 0.2;
    float cloud = smoothstep(0.57, 0.6, thickness) * smoothstep(0.0, 0.1, height);
    vec3 color = mix(horizon.rgb, zenith.rgb, sqrt(min(height * 2.0, 1.0)) * smoothstep(0.0, 0.08, height));
    pixel = vec4(mix(color, clouds.rgb, cloud * clouds.a), 1.0);
}

#endif
