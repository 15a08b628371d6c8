#ifdef VERTEX
void main() {
    gl_Position = shadowProjection * vec4(position, 1.0);
}
#else
void main() {}
#endif
