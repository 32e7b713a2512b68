// Finds the edges in the finished picture and blurs along them, never across.
//
// Software GL shades both sides of a branch for every pixel, so the search and the blur can be split into two draws: with
// FINDS_EDGES it copies the picture and marks each edge pixel near in the depth buffer; with SMOOTHS_EDGES it blurs, and the depth
// test keeps it to the marked pixels, skipping the rest unshaded. With neither it does both at once.
uniform sampler2D picture;
uniform vec4 object[1]; // the size of a pixel

out vec4 result;

const float Edge = 0.05;

vec3 at(vec2 pixel) { return textureLod(picture, pixel * object[0].xy, 0.0).rgb; }

float brightness(vec3 color) { return dot(color, vec3(0.3, 0.55, 0.15)); }

bool isEdge(ivec2 here, float own)
{
    ivec2 outside = here + (here & 1) * 2 - 1;
    return fwidth(own) + abs(own - brightness(texelFetch(picture, clamp(outside, ivec2(0), ivec2(object[0].zw) - 1), 0).rgb)) > Edge;
}

vec3 smoothed(vec2 here, float own)
{
    float upLeft = brightness(at(here + vec2(-0.5, 0.5))), upRight = brightness(at(here + 0.5));
    float downLeft = brightness(at(here - 0.5)), downRight = brightness(at(here + vec2(0.5, -0.5)));
    vec2 along = vec2(upLeft + upRight - downLeft - downRight, upLeft + downLeft - upRight - downRight);
    vec2 unit = along * inversesqrt(dot(along, along) + 1e-5);
    vec2 reach = clamp(unit / (min(abs(unit.x), abs(unit.y)) * 5.0 + 0.3), -1.8, 1.8);

    vec3 narrow = 0.5 * (at(here - unit * 0.45) + at(here + unit * 0.45));
    vec3 wide = 0.5 * narrow + 0.25 * (at(here - reach) + at(here + reach));
    float darkest = min(own, min(min(upLeft, upRight), min(downLeft, downRight)));
    float brightest = max(own, max(max(upLeft, upRight), max(downLeft, downRight)));
    return brightness(wide) < darkest || brightness(wide) > brightest ? narrow : wide;
}

void main()
{
    vec2 here = gl_FragCoord.xy;
    vec3 middle = texelFetch(picture, ivec2(here), 0).rgb;
    float own = brightness(middle);
#if defined(FINDS_EDGES)
    result = vec4(middle, 1.0);
    gl_FragDepth = isEdge(ivec2(here), own) ? 0.0 : 1.0;
#elif defined(SMOOTHS_EDGES)
    result = vec4(smoothed(here, own), 1.0);
#else
    result = vec4(isEdge(ivec2(here), own) ? smoothed(here, own) : middle, 1.0);
#endif
}
