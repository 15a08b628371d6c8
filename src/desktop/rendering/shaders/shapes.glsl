between vec4 paint;
#ifdef ROUND
between vec2 across; // From the centre of a round glow, on a scale of 1 at its rim.
#endif

#ifdef VERTEX
void main() {
#ifdef ON_SCREEN
    gl_Position = vec4(position, 1.0);
#else
    gl_Position = viewProjection * vec4(position, 1.0);
#endif
    paint = color;
#ifdef ROUND
    across = normalAndGlow.xy;
#endif
}
#else
#ifdef ROUND
// A lamp's halo: bright about the bulb, then fading fast, and faint toward its rim.
float haloAt(float radius) {
    if (radius < 0.25)
        return mix(0.6, 0.26, radius / 0.25);
    if (radius < 0.55)
        return mix(0.26, 0.07, (radius - 0.25) / 0.3);
    return mix(0.07, 0.0, min((radius - 0.55) / 0.45, 1.0));
}
#endif

void main() {
#ifdef ROUND
    result = vec4(paint.rgb, paint.a * haloAt(length(across)));
#else
    result = paint;
#endif
}
#endif
