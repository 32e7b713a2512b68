in vec3 air;
in vec3 direction;
in vec2 texturePlace;

uniform sampler2D picture;

out vec4 result;

void main()
{
    float offSun = 1.0 - dot(normalize(direction), toSun);
    float glow = 0.42 / (1.0 + 9.0 * offSun) + 0.9 / (1.0 + 700.0 * offSun);
    vec4 cloud = texture(picture, texturePlace);
    result = vec4(mix(air * (1.0 - cloud.a) + cloud.rgb, vec3(1.0, 0.97, 0.87), min(glow * glow * 1.6 + glow * 0.35, 1.0)), 1.0);
}
