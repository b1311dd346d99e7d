// Stands before every shader. Places are relative to the eye, and colours leave multiplied by their opacity.

uniform mat4 projection;
uniform vec3 sun;       // the direction toward it
uniform vec3 sunlight;
uniform vec3 shade;
uniform vec3 zenith;
uniform vec3 horizon;   // also the colour of the fog
uniform vec2 fogRange;  // where it begins, and how much thicker it gets with each unit

#ifdef VERTEX

#define PASSED out

layout(location = 0) in vec3 cornerPosition;
layout(location = 1) in vec3 cornerNormal;
layout(location = 2) in vec4 cornerColour;
layout(location = 3) in vec2 cornerUv;

uniform mat4 pose;

// Dividing by the squared scales keeps a normal upright on something that is squashed.
vec3 posedNormal()
{
    mat3 axes = mat3(pose);
    vec3 squares = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    return normalize(axes * (cornerNormal / max(squares, 1e-8)));
}

float fogAt(float depth)
{
    return (depth - fogRange.x) * fogRange.y;
}

#else

#define PASSED in

out vec4 pixel;

#endif

// The gradient, for the sine of the angle above the horizon.
vec3 skyAt(float height)
{
    float low = 1.0 - clamp(height * 1.25, 0.0, 1.0);
    float haze = low * low * low;

    // Halfway from blue to orange lies grey, so such a sky takes the way through rose.
    float opposition = max(min(horizon.r - zenith.r, zenith.b - horizon.b), 0.0);
    return mix(zenith, horizon, haze) + vec3(1.9, 0.45, 1.3) * opposition * haze * (1.0 - haze);
}

