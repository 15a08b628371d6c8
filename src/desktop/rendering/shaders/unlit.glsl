between vec4 paint;

#ifdef VERTEX
uniform mat4 placement;
uniform vec4 tint;

void main() {
    vec4 world = placement * vec4(position, 1.0);
    gl_Position = viewProjection * world;
    paint = color * tint;
#ifdef MARKER
    vec3 normal = normalize(mat3(placement) * normalAndGlow.xyz);
    paint.rgb *= 0.86 + 0.14 * normal.y + 0.08 * normal.x;
#else
    vec4 fog = fogAt(world.xyz);
    paint.rgb = mix(paint.rgb, fog.rgb, fog.a);
#endif
}
#else
void main() {
    result = paint;
}
#endif
