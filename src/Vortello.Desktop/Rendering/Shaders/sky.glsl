// The gradient and the sun, on one triangle that covers the view behind everything else.

PASSED vec3 ray;

uniform vec3 forward;

#ifdef VERTEX

uniform vec3 right;
uniform vec3 up;

void main()
{
    ray = forward + right * cornerPosition.x + up * cornerPosition.y;
    gl_Position = vec4(cornerPosition.xy, 1.0, 1.0);

    // Below the horizon the sky is the colour of the fog, which the camera has cleared to: only the rest is drawn.
    gl_ClipDistance[0] = ray.y;
}

#else

uniform float sunRadius;

void main()
{
    vec3 direction = normalize(ray);
    vec3 sky = skyAt(direction.y);
    float ahead = dot(sun, forward);
    if (sunRadius > 0.0 && ahead > 0.01)
    {
        // A wide glow, two faint rings and the disc, measured on the screen so that they stay round near its edge.
        float radii = distance(ray, sun / ahead) / sunRadius;
        float glow = 0.6 / (1.0 + 0.22 * radii * radii);
        float rings = 0.14 * clamp((1.28 - radii) * 40.0, 0.0, 1.0) + 0.08 * clamp((1.7 - radii) * 30.0, 0.0, 1.0);
        float disc = clamp((1.0 - radii) * sunRadius * 500.0, 0.0, 1.0);
        vec3 sunny = mix(mix(sky, sunlight * vec3(1.0, 0.97, 0.8), glow + rings), sunlight * 0.3 + vec3(0.7, 0.7, 0.58), disc);
        sky = mix(sky, sunny, clamp(direction.y * 25.0, 0.0, 1.0));
    }
    pixel = vec4(sky, 1.0);
}

#endif
