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
    vec4 noises = texture(noise, way.xz / (height + 0.3) * 0.3 * tiling + offset);
    float cloud = smoothstep(0.58, 0.62, noises.r * 0.7 + noises.g * 0.3) * smoothstep(0.02, 0.14, height);
    vec3 color = mix(horizon.rgb, zenith.rgb, smoothstep(0.0, 0.45, height));
    pixel = vec4(mix(color, clouds.rgb, cloud * clouds.a), 1.0);
}

#endif
