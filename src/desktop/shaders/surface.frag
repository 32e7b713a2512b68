#ifdef POLISHED
in vec4 albedo;
in vec4 normalAndGloss;
in vec4 toEyeAndGlow;
in vec3 ownLight;
#else
in vec4 inSun;
#ifdef SHADOWED
in vec3 inShade;
#endif
#ifdef GLOSS_MASK
in vec4 reflection;
#endif
#endif

#ifdef TEXTURED
in vec2 texturePlace;
uniform sampler2D picture;
#endif

out vec4 result;

#ifdef SHADOWED
in vec3 shadowPlace;
uniform sampler2DShadow nearShadow;
uniform sampler2DShadow farShadow;

float insideness(vec2 place)
{
    vec2 offCentre = abs(place - 0.5);
    return clamp((0.495 - max(offCentre.x, offCentre.y)) * 14.0, 0.0, 1.0);
}

float nearTap(float x, float y) { return textureLod(nearShadow, shadowPlace + vec3(x, y, 0.0) * shadowTexel, 0.0); }

// Software GL runs both branches at every pixel, so a shadowed pixel reads both maps. Drawing each mesh with only the map that
// it needs was measured and bought nothing: few of the city's chunks lie wholly on one side of the near map's fading edge. Nor
// did both maps on one texture: one look a pixel, with the fading edge shared out between the maps by a fine pattern, saved a
// twentieth of the pass at most and dotted the edge wherever the maps disagree, as on pillars and trees that only the near map
// shades; and a loop that looks at the far map only where the near one fades, which software GL does leave early, cost the
// pass a tenth more. The reads are not what is dear: leaving out the far map's whole term saves five times what its read does.
float sunshine()
{
    float near = insideness(shadowPlace.xy);
    float light = 0.0;
    if (near > 0.0)
    {
#ifdef SOFT
        light = near * 0.25 * (nearTap(-0.4, 0.9) + nearTap(0.9, 0.4) + nearTap(0.4, -0.9) + nearTap(-0.9, -0.4));
#else
        light = near * nearTap(0.0, 0.0);
#endif
    }
    if (near < 1.0)
    {
        vec3 place = shadowPlace * farShadowScale.xyz + farShadowOffset.xyz;
        light += (1.0 - near) * mix(1.0, textureLod(farShadow, place, 0.0), insideness(place.xy) * (1.0 - indoors));
    }
    return light;
}
#else
float sunshine() { return 1.0; }
#endif

#ifdef POLISHED
float band(float value, float middle, float halfWidth, float softness)
{
    return clamp((halfWidth - abs(value - middle)) / softness + 0.5, 0.0, 1.0);
}

// What paint mirrors. A crisp skyline outdoors and soft boxes indoors are what make a body's curves show.
vec3 surroundings(vec3 direction, float blur)
{
    if (indoors > 0.5)
    {
        vec2 ceiling = direction.xz / max(direction.y, 0.05);
        float overhead = band(abs(ceiling.y), 0.75, 0.38, 0.12 + blur) * band(ceiling.x, 0.0, 2.2, 0.8);
        float strip = band(direction.y, 0.17, 0.05, 0.035 + blur) * band(abs(direction.x), 0.62, 0.3, 0.2);
        vec3 room = toLinear(mix(horizon, zenith, clamp(direction.y, 0.0, 1.0))) * mix(0.15, 1.0, band(direction.y, 1.0, 1.0, 0.06 + blur));
        return room + vec3(2.6, 2.65, 2.8) * overhead + vec3(2.3, 2.1, 1.9) * strip;
    }

    float skyline = 0.07 + 0.09 * abs(fract(direction.x * 1.3 + direction.z * 0.9) - 0.5);
    vec3 street = groundLight * mix(0.16, 0.5, clamp(direction.y * 3.0 + 0.7, 0.0, 1.0));
    return mix(street, toLinear(skyColor(direction.y)) * 1.5, clamp((direction.y - skyline) / (0.03 + blur) + 0.5, 0.0, 1.0));
}

vec4 polished(vec3 color)
{
    vec3 outward = normalize(normalAndGloss.xyz), toEye = normalize(toEyeAndGlow.xyz);
    float gloss = normalAndGloss.w, coat = gloss * gloss, facing = dot(outward, toEye);
    float towardsSun = dot(outward, toSun), sun = sunshine();
    vec3 mirrored = reflect(-toEye, outward);
    vec3 paint = toLinear(color);

    // Paint deepens towards its outline, and has a coloured sheen under the clear coat's white highlight.
    float offSun = 1.0 - dot(mirrored, toSun);
    float sheen = 1.0 / (1.0 + 7.0 * offSun), highlight = 1.0 / (1.0 + mix(12.0, 260.0, coat) * offSun);
    vec3 direct = sunLight * (sun * clamp(towardsSun * 8.0, 0.0, 1.0));
    vec3 light = paint * (ambientLight(outward) + sunLight * (sun * max(towardsSun, 0.0))) * (1.0 - coat * (0.42 - 0.34 * abs(facing)));
    light += direct * (paint * (0.6 * gloss * sheen * sheen) + 2.5 * coat * highlight * highlight);

    float mirroring = coat * (0.05 + 0.42 * fresnel(facing));
    light = light * (1.0 - mirroring) + surroundings(mirrored, 0.4 * (1.0 - gloss) * (1.0 - gloss)) * (mirroring + 0.16 * coat * paint);
    return vec4(mix(toScreen(light), color, toEyeAndGlow.w) + ownLight, albedo.a);
}
#endif

void main()
{
    vec4 texel = vec4(1.0);
#ifdef TEXTURED
    texel = texture(picture, texturePlace);
    texel.rgb /= max(texel.a, 0.004);
#endif

#if defined(POLISHED)
    vec4 color = polished(albedo.rgb * texel.rgb);
#elif defined(SHADOWED)
    vec4 color = vec4(mix(inShade, inSun.rgb, sunshine()) * texel.rgb, inSun.a);
#else
    vec4 color = vec4(inSun.rgb * texel.rgb, inSun.a);
#endif

#ifdef GLOSS_MASK
    color.rgb = mix(color.rgb, reflection.rgb, reflection.a * min(2.0 - 2.0 * texel.a, 1.0));
#elif defined(SEE_THROUGH)
    color.a *= texel.a;
#endif

#ifdef ADDITIVE
    result = vec4(color.rgb, color.a * (1.0 - 0.5 * hazeAt(gl_FragCoord.w)));
#else
    result = vec4(mix(color.rgb, haze, hazeAt(gl_FragCoord.w)), color.a);
#endif
}
