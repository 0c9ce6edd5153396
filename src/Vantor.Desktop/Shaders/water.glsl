// The sea. Blending two pairs of noises back and forth makes waves that change shape for the price of one look-up.

uniform vec4 plane; // Centre, and how far the view reaches.
varying vec3 world;

#ifdef VERTEX

layout(location = 0) in vec2 corner;
uniform mat4 viewProjection;

void main()
{
    world = plane.xyz + vec3(corner.x, 0.0, corner.y) * plane.w * 2.0;
    gl_Position = viewProjection * vec4(world, 1.0);
}

#else

uniform sampler2D noise, shoreMap;
uniform vec4 shoreArea; // Centre, one over the extent, and reach.
uniform vec4 motion; // Sine and cosine of the blend, the drift, and the surf's phase.
uniform vec4 deep, shallow, ripples, foam, horizon, fogColor;
uniform vec3 eye;
uniform vec2 fogRange;

const vec2 RepeatsPerUnit = vec2(0.034, 0.052);

float ramp(float from, float to, float value) { return clamp((value - from) / (to - from), 0.0, 1.0); }

void main()
{
    vec4 noises = texture(noise, world.xz * RepeatsPerUnit + motion.z) - 0.5;
    float swell = dot(noises.rg, motion.xy), chop = dot(noises.ba, motion.xy);
    float nearness = texture(shoreMap, (world.xz - shoreArea.xy) * shoreArea.z + 0.5).r;
    float fromShore = (1.0 - nearness) * shoreArea.w;
    float fromEye = distance(world, eye);

    vec3 color = mix(deep.rgb, shallow.rgb, nearness * nearness * 0.9 + 0.1 + swell * 0.16 + 0.07 * ramp(0.04, 0.06, swell));

    // Crests are stretches of one noise's contour line, which the other one breaks up and tapers.
    float crest = ramp(0.0, 0.012, chop * 0.17 - 0.008 - abs(swell - 0.05));
    color = mix(color, ripples.rgb, crest * ripples.a * 0.7 * ramp(110.0, 40.0, fromEye));

    float collar = ramp(0.50, 0.44, fromShore + chop * 0.55);
    float wave = abs(fract(fromShore * 0.8 + swell * 0.6 + motion.w) - 0.5);
    float surf = ramp(0.0, 0.035, 0.14 - fromShore * 0.062 + chop * 0.12 - wave) * ramp(3.0, 2.0, fromShore);
    color = mix(color, foam.rgb, max(collar, surf * 0.7));

    color = mix(color, fogColor.rgb, fogColor.a * clamp((fromEye - fogRange.x) * fogRange.y, 0.0, 1.0));
    pixel = vec4(mix(color, horizon.rgb, ramp(0.55, 1.0, fromEye / plane.w)), 1.0);
}

#endif
