// Toon light. All but the edge between light and shade is worked out per vertex, which keeps software rasterisers fast.

#if defined(OUTLINE)
flat varying vec4 ink;
#elif !defined(DEPTH)
varying vec4 litColor;
varying vec4 shadedColor; // Alpha is how squarely the surface faces the sun.
#endif
#ifdef SHADOWED
varying vec3 shadowPoint;
#endif

#ifdef VERTEX

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in float bone;
layout(location = 4) in vec3 hullNormal;

#ifdef SKINNED
uniform vec4 rows[96];
#else
uniform vec4 rows[3];
#endif
uniform mat4 viewProjection, sunViewProjection;
uniform vec3 eye, toSun;
uniform vec4 light, shade, tint, overlay, rim, fogColor;
uniform vec2 fogRange;
uniform float rimPower, outlineWidth, thinnestOutline, pixelSpan;

const float ShadowLift = 0.04;

void main()
{
#ifdef SKINNED
    int first = int(bone) * 3;
    mat3x4 place = mat3x4(rows[first], rows[first + 1], rows[first + 2]);
#else
    mat3x4 place = mat3x4(rows[0], rows[1], rows[2]);
#endif
    vec3 world = vec4(position, 1.0) * place;
    vec3 toEye = eye - world;
    float fog = fogColor.a * clamp((length(toEye) - fogRange.x) * fogRange.y, 0.0, 1.0);

#if defined(OUTLINE)
    // Pushed back a little, so that it shows around limbs but not around every small feature.
    vec3 outward = vec4(hullNormal, 0.0) * place;
    // Never thinner than a pixel or so, or its line would break up where no multisampling smooths it.
    float width = max(outlineWidth, thinnestOutline * pixelSpan * (viewProjection * vec4(world, 1.0)).w);
    world += (outward * inversesqrt(dot(outward, outward) + 1e-12) - normalize(toEye) * 1.5) * width;
    ink = vec4(mix(tint.rgb, fogColor.rgb, fog), 1.0);
#elif !defined(DEPTH)
    vec3 facing = normalize(vec4(normal, 0.0) * place);
    float sunward = dot(facing, toSun);
    vec3 own = color.rgb * tint.rgb;
    vec3 lit = own * mix(vec3(1.0), light.rgb * (0.9 + 0.13 * sunward), color.a);
    vec3 shaded = own * mix(vec3(1.0), shade.rgb * (0.95 + 0.07 * facing.y), color.a);

    float edge = clamp(1.0 - dot(facing, normalize(toEye)), 1e-4, 1.0);
    vec3 glow = rim.rgb * rim.a * pow(edge, rimPower);
    lit = mix(mix(lit, overlay.rgb, overlay.a) + glow, fogColor.rgb, fog);
    shaded = mix(mix(shaded, overlay.rgb, overlay.a) + glow, fogColor.rgb, fog);
    litColor = vec4(lit * tint.a, tint.a);
    shadedColor = vec4(shaded * tint.a, sunward);
#ifdef SHADOWED
    shadowPoint = (sunViewProjection * vec4(world + (facing + toSun) * ShadowLift, 1.0)).xyz * 0.5 + 0.5;
#endif
#endif
    gl_Position = viewProjection * vec4(world, 1.0);
}

#else

uniform sampler2DShadow shadowMap, movingShadowMap;

void main()
{
#if defined(OUTLINE)
    pixel = ink;
#elif !defined(DEPTH)
    float sun = clamp(shadedColor.a * 7.0 - 1.2, 0.0, 1.0);
#ifdef SHADOWED
    sun *= texture(shadowMap, shadowPoint) * texture(movingShadowMap, shadowPoint);
#endif
    pixel = vec4(mix(shadedColor.rgb, litColor.rgb, sun), litColor.a);
#endif
}

#endif
