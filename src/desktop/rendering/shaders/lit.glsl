// Light and fog are worked out per vertex. Only shadows and lamp pools cost anything per pixel, and only when on.
between vec3 base;
#ifdef SHADOWS
between vec3 sunlit;
between vec3 shadowPoint;
#endif
#ifdef LAMPS
between vec3 lamplit;
between vec3 lampPoint;
#endif

#ifdef VERTEX
#ifdef MOVING
uniform mat4 placement;
uniform vec4 tint;
#endif

const vec3 windowLight = vec3(1.0, 0.83, 0.47);
const float shadowLift = 0.06;

void main() {
#ifdef MOVING
    vec3 world = (placement * vec4(position, 1.0)).xyz;
    vec3 normal = normalize(mat3(placement) * normalAndGlow.xyz);
    vec3 paint = color.rgb * tint.rgb;
#else
    vec3 world = position;
    vec3 normal = normalAndGlow.xyz;
    vec3 paint = color.rgb;
#endif
    gl_Position = viewProjection * vec4(world, 1.0);

    vec4 fog = fogAt(world);
    vec3 seen = paint * (1.0 - fog.a);
    base = fog.rgb * fog.a;
#ifdef LAMPS
    float glow = normalAndGlow.w * lampsOn;
    base += mix(windowLight, paint, 0.2) * glow * (1.0 - fog.a);
    seen *= 1.0 - glow;
    lamplit = seen * lampsOn * (0.85 + 0.15 * normal.y + 0.08 * normal.x);
    lampPoint = lampMapPoint(world);
#endif
    base += seen * ambientOn(normal);
#ifdef SHADOWS
    sunlit = seen * sunColor * sunOn(normal);
    shadowPoint = (shadowProjection * vec4(world + normal * shadowLift, 1.0)).xyz * 0.5 + 0.5;
#else
    base += seen * sunColor * sunOn(normal);
#endif
}
#else
uniform sampler2DShadow shadowMap;
uniform sampler2D lampMap;

void main() {
    vec3 light = base;
#ifdef SOFT_SHADOWS
    vec3 a = vec3(0.9, 0.35, 0.0) * shadowTexel;
    vec3 b = vec3(-a.y, a.x, 0.0);
    light += sunlit * 0.25 * (texture(shadowMap, shadowPoint + a) + texture(shadowMap, shadowPoint - a)
        + texture(shadowMap, shadowPoint + b) + texture(shadowMap, shadowPoint - b));
#elif defined(SHADOWS)
    light += sunlit * texture(shadowMap, shadowPoint);
#endif
#ifdef LAMPS
    light += lamplit * lampLight(lampMap, lampPoint);
#endif
    result = vec4(light, 1.0);
}
#endif
