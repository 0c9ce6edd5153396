// The vertex stage of a pass over a whole picture: a square from -1 to 1, and where each pixel lies in the picture.

varying vec2 spot;

#ifdef VERTEX

layout(location = 0) in vec2 corner;

void main()
{
    spot = corner * 0.5 + 0.5;
    gl_Position = vec4(corner, 0.0, 1.0);
}

#endif
