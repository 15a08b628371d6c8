// Put before every shader. The block mirrors FrameUniforms field by field.
layout(std140) uniform Frame {
    mat4 viewProjection;
    mat4 shadowProjection;
    vec3 eye;           float time;
    vec3 toSun;         float lampsOn;
    vec3 sunColor;      float fogDensity;
    vec3 skyAmbient;    float reflection;
    vec3 groundAmbient; float shadowTexel;
    vec3 horizon;       float lampMapScale;
    vec3 zenith;        float lampMapHeight;
    vec3 toDisc;        float pixelWidth;
    vec3 discColor;     float pixelHeight;
    vec4 haze;
    vec4 lampMapCorner;
};

// The horizon's colour in a direction: it glows on the side of the sun or the moon.
vec3 horizonToward(vec3 direction) {
    float facing = 0.5 + 0.5 * dot(direction, toDisc);
    return mix(horizon, haze.rgb, facing * facing * facing);
}

// rgb: the fog's colour; a: how much of it lies between the eye and the point.
vec4 fogAt(vec3 world) {
    vec3 ray = world - eye;
    float range = length(ray) + 0.001;
    float depth = range * fogDensity;
    depth *= depth;
    return vec4(horizonToward(ray / range), depth / (1.0 + depth));
}

vec3 ambientOn(vec3 normal) {
    // The sideways term keeps two shaded walls from merging into one flat shape.
    float side = 1.0 + 0.09 * (normal.x * 0.8 + normal.z * 0.6);
    return mix(groundAmbient, skyAmbient, 0.5 + 0.5 * normal.y) * side;
}

float sunOn(vec3 normal) {
    float facing = max(dot(normal, toSun), 0.0);
    return facing * (1.6 - 0.6 * facing);
}

// xy: place on the lamp map; z: height on the scale of the map's alpha.
vec3 lampMapPoint(vec3 world) {
    return vec3((world.xz - lampMapCorner.xz) * lampMapScale, (world.y - lampMapCorner.y) / lampMapHeight);
}

vec3 lampLight(sampler2D map, vec3 point) {
    const float reachAboveBulb = 2.5;
    vec4 pool = texture(map, point.xy);
    return pool.rgb * clamp(1.0 + (pool.a - point.z) * (lampMapHeight / reachAboveBulb), 0.0, 1.0);
}

#ifdef VERTEX
#define between out
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 normalAndGlow;
layout(location = 2) in vec4 color;
#else
#define between in
out vec4 result;
#endif
