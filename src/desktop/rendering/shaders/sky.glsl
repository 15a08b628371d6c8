// Everything in the sky is geometry around the eye, pressed onto the far plane.
between vec4 paint;

#ifdef VERTEX
uniform mat4 placement;
uniform vec4 tint;

vec3 skyToward(vec3 direction) {
    float low = 1.0 - clamp(direction.y, 0.0, 1.0);
    float band = low * low;
    float usual = band * band * (0.75 + 0.25 * low) + 0.12 * low * (1.0 - band);
    float sunset = min(band * (1.15 + 0.45 * dot(direction, toDisc)), 1.0);
    return mix(zenith, horizonToward(direction), mix(usual, sunset, haze.a));
}

void main() {
    vec3 offset = mat3(placement) * position;
    vec3 direction = normalize(offset);
    vec4 projected = viewProjection * vec4(offset, 0.0);
    gl_Position = vec4(projected.xy, projected.w * 0.999999, projected.w);
#if defined(DOME)
    paint = vec4(skyToward(direction), 1.0);
#elif defined(CLOUDS)
    vec3 normal = mat3(placement) * normalAndGlow.xyz;
    float lit = clamp(0.62 + 0.4 * normal.y + 0.22 * dot(normal, toDisc), 0.0, 1.0);
    vec3 sky = skyToward(direction);
    vec3 cloud = mix(mix(sky, tint.rgb, 0.42) * 0.97, tint.rgb, lit);
    paint = vec4(mix(sky, cloud, clamp(0.35 + direction.y * 2.4, 0.0, 0.96)), 1.0);
#else
    float twinkle = 1.0 - normalAndGlow.w * (0.5 + 0.5 * sin(time * 2.0 + position.x * 900.0));
    paint = color * tint;
    paint.a *= twinkle * clamp(direction.y * 10.0, 0.0, 1.0);
#endif
}
#else
void main() {
    result = paint;
}
#endif
