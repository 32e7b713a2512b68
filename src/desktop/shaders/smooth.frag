// Finds the edges in the finished picture and blurs along them, never across.
uniform sampler2D picture;
uniform vec4 object[1]; // the size of a pixel

out vec4 result;

vec3 at(vec2 pixel) { return textureLod(picture, pixel * object[0].xy, 0.0).rgb; }

float brightness(vec3 color) { return dot(color, vec3(0.3, 0.55, 0.15)); }

void main()
{
    vec2 here = gl_FragCoord.xy;
    vec3 middle = texelFetch(picture, ivec2(here), 0).rgb;
    float own = brightness(middle);
    ivec2 outside = ivec2(here) + (ivec2(here) & 1) * 2 - 1;
    float contrast = fwidth(own) + abs(own - brightness(texelFetch(picture, clamp(outside, ivec2(0), ivec2(object[0].zw) - 1), 0).rgb));
    result = vec4(middle, 1.0);
    if (contrast > 0.05)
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
        result.rgb = brightness(wide) < darkest || brightness(wide) > brightest ? narrow : wide;
    }
}
