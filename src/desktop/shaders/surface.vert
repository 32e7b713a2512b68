layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
layout(location = 4) in vec4 finish; // gloss, glow, tint

// Mirrors ObjectUniforms.
uniform vec4 object[8];
#define model mat4(object[0], object[1], object[2], object[3])
#define normalScale object[4].xyz
#define tint object[5]
#define emission object[6].rgb
#define rim object[7]

#ifdef POLISHED
out vec4 albedo;
out vec4 normalAndGloss;
out vec4 toEyeAndGlow;
out vec3 ownLight;
#else
out vec4 inSun;
#ifdef SHADOWED
out vec3 inShade;
#endif
#ifdef GLOSS_MASK
out vec4 reflection;
#endif
#endif
#ifdef SHADOWED
out vec3 shadowPlace;
#endif
#ifdef TEXTURED
out vec2 texturePlace;
#endif

void main()
{
    vec3 world = (model * vec4(position, 1.0)).xyz;
    vec3 outward = normalize(mat3(model) * (normal * normalScale) + vec3(0.0, 1e-9, 0.0));
    vec3 toEye = normalize(eye - world);
    gl_Position = viewProjection * vec4(world, 1.0);

    vec4 base = color * vec4(mix(vec3(1.0), tint.rgb, finish.z), tint.a);
    float facing = dot(outward, toEye);
    float outline = 1.0 - abs(facing);
    vec3 given = emission + rim.rgb * (rim.a * outline * outline);

#if defined(SHADOWED) && defined(POLISHED)
    // Where the sun only grazes a body, a few texels of its own shadow would stretch into long teeth.
    // Outdoors the texels are too coarse for the shadow of a spoiler or a mirror, so whatever is that near is passed over.
    float lift = shadowNormalOffset * (2.6 - 1.6 * abs(dot(outward, toSun)));
    shadowPlace = (worldToShadow * vec4(world + outward * lift + toSun * (0.8 - 0.8 * indoors), 1.0)).xyz;
#elif defined(SHADOWED)
    shadowPlace = (worldToShadow * vec4(world + outward * shadowNormalOffset, 1.0)).xyz;
#endif
#ifdef TEXTURED
    texturePlace = uv;
#endif

#ifdef POLISHED
    albedo = base;
    normalAndGloss = vec4(outward, finish.x);
    toEyeAndGlow = vec4(eye - world, finish.y);
    ownLight = given;
#else
    vec3 paint = toLinear(base.rgb);
    vec3 ambient = ambientLight(outward);
    vec3 shade = toScreen(paint * ambient);
    vec3 sun = toScreen(paint * (ambient + sunLight * max(dot(outward, toSun), 0.0)));

    vec3 mirrored = reflect(-toEye, outward);
    float glare = max(dot(mirrored, toSun), 0.0);
    glare *= glare;
    glare *= glare;
    vec3 surroundings = mix(haze * 0.62, skyColor(mirrored.y), smoothstep(-0.25, 0.08, mirrored.y)) + sunLight * (0.3 * glare * glare);
    float mirroring = 0.2 + 0.5 * fresnel(facing);
#ifdef GLOSS_MASK
    reflection = vec4(surroundings, mirroring * (1.0 - finish.y));
#else
    mirroring *= finish.x * finish.x;
    shade = mix(shade, surroundings * 0.9, mirroring);
    sun = mix(sun, surroundings, mirroring);
#endif

    inSun = vec4(mix(sun, base.rgb, finish.y) + given, base.a);
#ifdef SHADOWED
    inShade = mix(shade, base.rgb, finish.y) + given;
#endif
#endif
}
