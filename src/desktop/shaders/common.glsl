// Mirrors FrameUniforms. Light is summed in linear values; a gamma of two keeps the conversions cheap.
layout(std140) uniform Frame
{
    mat4 viewProjection;
    mat4 worldToShadow;
    vec4 farShadowScale;
    vec4 farShadowOffset;
    vec3 eye;         float hazeDistance;
    vec3 toSun;       float shadowTexel;
    vec3 sunLight;    float shadowNormalOffset;
    vec3 skyLight;    float indoors;
    vec3 groundLight; float densestHaze;
    vec3 zenith;
    vec3 horizon;
    vec3 haze;
};

vec3 toLinear(vec3 color) { return color * color; }

// Bright light rolls off softly instead of clipping.
vec3 toScreen(vec3 light)
{
    vec3 squared = light * light;
    return sqrt(1.06 * light * inversesqrt(sqrt(1.0 + squared * squared)));
}

vec3 skyColor(float height)
{
    float low = 1.0 - clamp(height, 0.0, 1.0);
    low *= low;
    float lower = low * low * low;
    vec3 middle = mix(zenith, vec3(0.80, 0.90, 0.97), 0.62);
    return mix(mix(zenith, middle, low * low), horizon, lower * lower);
}

vec3 ambientLight(vec3 normal)
{
    // Walls in the shade differ a little by the way they face, so that corners still read.
    float across = dot(normal.xz, vec2(toSun.z, -toSun.x));
    return mix(groundLight, skyLight, normal.y * 0.36 + 0.64) * (1.0 + 0.13 * across + 0.1 * dot(normal.xz, toSun.xz));
}

float fresnel(float facing)
{
    float grazing = 1.0 - clamp(facing, 0.0, 1.0);
    return grazing * grazing * grazing;
}

float hazeAt(float inverseDepth) { return densestHaze / (1.0 + hazeDistance * inverseDepth); }
