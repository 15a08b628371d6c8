between vec4 paint;

#ifdef VERTEX
void main() {
#ifdef ON_SCREEN
    gl_Position = vec4(position, 1.0);
#else
    gl_Position = viewProjection * vec4(position, 1.0);
#endif
    paint = color;
}
#else
void main() {
    result = paint;
}
#endif
