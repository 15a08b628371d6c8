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
#ifdef MIRROR
uniform float amount; // The height of the water.
#endif

const vec3 windowLight = vec3(1.0, 0.83, 0.47);
const vec3 fillLight = vec3(0.15, 0.12, 0.08);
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
#ifdef MIRROR
    gl_ClipDistance[0] = world.y - amount;
#endif

    vec4 fog = fogAt(world);
    vec3 seen = paint * (1.0 - fog.a);
    base = fog.rgb * fog.a;
#ifdef LAMPS
    float glow = normalAndGlow.w * lampsOn;
    base += mix(windowLight, paint, 0.1) * glow * (1.0 - fog.a);
    seen *= 1.0 - glow;
    lamplit = seen * lampsOn * (0.85 + 0.15 * normal.y + 0.08 * normal.x);
    lampPoint = lampMapPoint(world);
#endif
    base += seen * ambientOn(normal);
#ifdef MOVING
    // A little light from the eye, so that a face with the sun behind it can still be read.
    base += seen * fillLight * max(dot(normal, normalize(eye - world)), 0.0) * (1.0 - sunOn(normal));
#endif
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
#ifdef SOFT
    vec3 spread = vec3(0.6, -0.45, 0.0) * shadowTexel;
    light += sunlit * 0.5 * (texture(shadowMap, shadowPoint + spread) + texture(shadowMap, shadowPoint - spread));
#elif defined(SHADOWS)
    light += sunlit * texture(shadowMap, shadowPoint);
#endif
#ifdef LAMPS
    // A pool also takes some blue out of the night, or the two would add up to white.
    vec3 pool = lampLight(lampMap, lampPoint);
    light += lamplit * (pool - pool.r * vec3(0.0, 0.2, 0.6));
#endif
    result = vec4(light, 1.0);
}
#endif
