between vec4 body;
between vec4 fog;
between vec3 world;

// A sine-like wave of period 1 between -1 and 1, much cheaper than sin in software.
vec4 wave(vec4 phase) {
    vec4 ramp = abs(fract(phase) * 2.0 - 1.0);
    return ramp * ramp * (6.0 - 4.0 * ramp) - 1.0;
}

#ifdef VERTEX
uniform vec4 tint;

const float swellHeight = 0.012;

void main() {
    world = position;
    vec4 swell = wave(world.x * vec4(0.09, -0.05, 0.0, 0.0) + world.z * vec4(0.04, 0.11, 0.0, 0.0) + time * 0.21);
    world.y += (swell.x + swell.y) * swellHeight;
    gl_Position = viewProjection * vec4(world, 1.0);

    const vec3 up = vec3(0.0, 1.0, 0.0);
    body = color * tint;
    body.rgb *= (ambientOn(up) + sunColor * sunOn(up)) * (0.97 + 0.015 * (swell.x + swell.y));
    fog = fogAt(world);
    // Takes on the glow of the horizon as the day fades.
    body.rgb = mix(body.rgb, fog.rgb, min(1.0 - reflection, 0.5) * 0.5 * (1.0 - haze.a));
    body.rgb = mix(body.rgb, mix(zenith, fog.rgb, 0.5), haze.a * 0.8);
}
#else
uniform sampler2D lampMap;
uniform sampler2D mirrorImage;
uniform float amount; // How much of the mirror image shows, from 0 to 1.

const vec3 woods = vec3(0.24, 0.43, 0.3);

void main() {
    vec3 ray = world - eye;
    float nearness = inversesqrt(dot(ray, ray));
    ray *= nearness;

    // Broad waves bend the fine ones, so that no grid shows. Fine ones fade out before they get thinner than a pixel.
    vec4 broad = wave(world.x * vec4(0.13, -0.08, 0.21, 0.047) + world.z * vec4(0.07, 0.17, -0.15, -0.061)
        + time * vec4(0.11, 0.14, -0.17, 0.07));
    vec4 fine = wave(world.x * vec4(0.71, -0.43, 1.27, 0.19) + world.z * vec4(0.37, 0.83, -0.97, 1.53)
        + time * vec4(0.31, 0.37, -0.47, 0.53) + broad.yzwx * 0.33);
    vec4 tiny = wave(world.x * vec4(2.9, -1.7, 4.3, 0.9) + world.z * vec4(1.3, 3.7, -2.3, 5.1)
        + time * vec4(0.7, -0.9, 1.1, 0.8) + fine.wxyz * 0.4);
    tiny *= clamp(nearness * 9.0 - 0.25, 0.0, 1.0);
    fine *= clamp(nearness * 19.0 - 0.22, 0.0, 1.0);
    broad *= min(nearness * 45.0, 1.0);
    vec2 slope = vec2(broad.x + broad.z, broad.y - broad.w) * 0.016
        + vec2(fine.x + fine.z - 0.5 * fine.y, fine.y + fine.w - 0.5 * fine.z) * 0.022
        + vec2(tiny.x + tiny.z, tiny.y + tiny.w) * 0.014;

    float facing = dot(ray.xz, slope) - ray.y;
    vec3 bounce = ray + 2.0 * facing * vec3(-slope.x, 1.0, -slope.y);
    float grazing = clamp(1.0 - facing, 0.0, 1.0);
    grazing *= grazing;
    grazing *= grazing;

    // Without a mirror image, water shows the sky, and low down the woods that ring every shore.
    float woodsShare = clamp((0.1 + ray.y - slope.x * 0.9) * 9.0, 0.0, 0.7);
    vec3 mirrored = mix(mix(zenith, fog.rgb, grazing), woods * (skyAmbient + sunColor), woodsShare);
#ifdef MIRROR
    vec2 spot = gl_FragCoord.xy * vec2(pixelWidth, -pixelHeight) * 0.5 + vec2(0.0, 1.0);
    mirrored = mix(mirrored, texture(mirrorImage, spot + slope * vec2(0.13, 0.3) * min(0.15 - 6.0 * ray.y, 1.0)).rgb, amount);
#endif
    vec3 light = mix(body.rgb * (1.0 + slope.x * 0.8), mirrored, 0.1 + grazing * (0.5 + 0.1 * reflection));

    float aligned = dot(normalize(bounce), toDisc);
    float sheen = clamp((aligned - 0.72) * 3.6, 0.0, 1.0);
    float spark = clamp((tiny.x + tiny.y + tiny.z + tiny.w + fine.y * 0.6 + sheen * 0.9 - 3.85) * 5.0, 0.0, 1.0);
    float glitter = clamp((aligned - 0.9965) * 500.0, 0.0, 1.0) + spark * (0.25 + sheen);
    sheen *= sheen;
    light += discColor * (glitter * 0.55 + sheen * sheen * 0.12);
#ifdef LAMPS
    vec3 lampPoint = lampMapPoint(world + vec3(slope.x, 0.0, slope.y) * 9.0);
    light += lampLight(lampMap, lampPoint) * lampsOn * (0.22 + slope.y * 1.5);
#endif
    result = vec4(mix(light, fog.rgb, fog.a), min(body.a + grazing * 0.4 * body.a, 1.0));
}
#endif
