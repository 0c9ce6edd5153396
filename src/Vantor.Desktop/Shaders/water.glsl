// The sea. Blending two pairs of noises back and forth makes waves that change shape for the price of one look-up.

uniform vec2 plane; // How far below the eye it lies, and how far the view reaches.
varying vec3 ray;

#ifdef VERTEX

layout(location = 0) in vec2 corner;
uniform vec4 strip; // Two corners of the part of the picture to fill.
uniform vec3 forward, right, up;
uniform vec2 lens; // Depth in the buffer is x + y / depth in the view.

void main()
{
    vec2 spot = mix(strip.xy, strip.zw, greaterThan(corner, vec2(0.0)));
    ray = forward + right * spot.x + up * spot.y;
    gl_Position = vec4(spot, lens.x - lens.y * ray.y / plane.x, 1.0);
}

#else

uniform sampler2D noise, shoreMap;
uniform vec4 shoreArea; // Centre, one over the extent, and reach.
uniform vec4 motion; // Sine and cosine of the blend, the drift, and the surf's phase.
uniform vec4 deep, shallow, ripples, foam, horizon, fogColor;
uniform vec3 eye;
uniform vec2 fogRange;

const vec2 RepeatsPerUnit = vec2(0.04, 0.06), CrestCell = vec2(2.8, 1.7);

float ramp(float from, float to, float value) { return clamp((value - from) / (to - from), 0.0, 1.0); }

void main()
{
    vec3 world = eye - ray * (plane.x / ray.y);
    vec4 noises = texture(noise, world.xz * RepeatsPerUnit + motion.z) - 0.5;
    float swell = dot(noises.rg, motion.xy), chop = dot(noises.ba, motion.xy);
    float nearness = texture(shoreMap, (world.xz - shoreArea.xy) * shoreArea.z + 0.5).r;
    float fromShore = (1.0 - nearness) * shoreArea.w;
    float fromEye = distance(world, eye);

    vec3 color = mix(deep.rgb, shallow.rgb, nearness * nearness * 0.9 + 0.1 + swell * 0.1 + 0.1 * ramp(0.04, 0.06, swell));

    // Each cell of a staggered grid holds one small crest, which rises and sinks at a time of its own.
    vec2 grid = world.xz / CrestCell;
    grid.x += floor(grid.y) * 0.37 + motion.x * 0.08;
    vec2 cell = floor(grid);
    vec2 chance = fract(cell.yx * cell * 0.173 + cell * vec2(0.618, 0.755) + cell.yx * vec2(0.292, 0.414));
    vec2 inCell = (fract(grid) - 0.3 - chance * 0.4) * CrestCell;
    float bow = inCell.x * inCell.x, risen = dot(motion.xy, chance.yx * 2.0 - 1.0) * 0.14 + 0.06;
    float crest =
        ramp(0.0, fromEye * 0.001, min(risen, 0.125) - bow * 0.22 - abs(inCell.y - bow * 0.45)) * ramp(0.75, 0.45, nearness);
    color = mix(color, ripples.rgb, crest * ripples.a * 0.85 * ramp(110.0, 40.0, fromEye));

    float collar = ramp(0.52, 0.43, fromShore + chop * 0.4);
    float wave = abs(fract(fromShore * 0.8 + swell * 0.3 + motion.w) - 0.5);
    float surf = ramp(0.0, 0.05, 0.15 - fromShore * 0.075 + chop * 0.12 - wave) * ramp(3.0, 2.0, fromShore);
    color = mix(color, foam.rgb, max(collar, surf * 0.7));

    color = mix(color, fogColor.rgb, fogColor.a * clamp((fromEye - fogRange.x) * fogRange.y, 0.0, 1.0));
    pixel = vec4(mix(color, horizon.rgb, ramp(0.55, 1.0, fromEye / plane.y)), 1.0);
}

#endif
