// Nearness to one rounded rectangle of land: 1 at its edge, 0 at the map's reach.

uniform vec4 land; // Centre and half size.
uniform vec2 shape; // Corner radius and reach.
varying vec2 fromCenter;

#ifdef VERTEX

layout(location = 0) in vec2 corner;
uniform float mapExtent;

void main()
{
    fromCenter = corner * (land.zw + shape.y);
    gl_Position = vec4((land.xy + fromCenter) * 2.0 / mapExtent, 0.0, 1.0);
}

#else

void main()
{
    float away = length(max(abs(fromCenter) - land.zw + shape.x, 0.0)) - shape.x;
    pixel = vec4(1.0 - away / shape.y);
}

#endif
