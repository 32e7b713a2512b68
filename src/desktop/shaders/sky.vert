layout(location = 0) in vec3 position;
layout(location = 2) in vec2 uv;

out vec3 air;
out vec3 direction;
out vec2 texturePlace;

void main()
{
    // Just inside the far plane, so that the sky fills only what nothing else has.
    vec4 clip = viewProjection * vec4(position, 0.0);
    gl_Position = vec4(clip.xy, clip.w * 0.999999, clip.w);
    air = mix(haze, skyColor(position.y), smoothstep(-0.03, 0.02, position.y));
    direction = position;
    texturePlace = uv;
}
