#ifdef VERTEX
uniform mat4 placement;
uniform float amount; // The width in pixels.

// The normal slot holds the direction in which this corner of the shape grows.
void main() {
    gl_Position = viewProjection * (placement * vec4(position, 1.0));
    vec2 pixel = vec2(pixelWidth, pixelHeight);
    vec4 grown = viewProjection * vec4(mat3(placement) * normalAndGlow.xyz, 0.0);
    vec2 outward = (grown.xy * gl_Position.w - gl_Position.xy * grown.w) / pixel;
    gl_Position.xy += outward / (length(outward) + 1e-6) * pixel * amount * gl_Position.w;
}
#else
uniform vec4 tint;

void main() {
    result = tint;
}
#endif
