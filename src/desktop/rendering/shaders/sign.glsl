between vec2 spot;
between vec4 paint;

#ifdef VERTEX
uniform mat4 placement;
uniform vec4 tint;

const vec3 signLamp = vec3(0.5, 0.42, 0.26);

void main() {
    vec4 world = placement * vec4(position, 1.0);
    vec3 normal = normalize(placement[2].xyz);
    gl_Position = viewProjection * world;
    spot = 0.5 - position.xy;
    vec3 light = ambientOn(normal) + sunColor * (0.3 + 0.7 * sunOn(normal)) + signLamp * lampsOn;
    vec4 fog = fogAt(world.xyz);
    paint = vec4(mix(tint.rgb * light, fog.rgb, fog.a), tint.a);
}
#else
uniform sampler2D lettering;

void main() {
    result = vec4(paint.rgb, paint.a * texture(lettering, spot, -0.7).r);
}
#endif
