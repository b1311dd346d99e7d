// The back faces of a mesh in dark ink, each pushed outward on the screen so that they show as a line round it.

PASSED vec4 colour;

#ifdef VERTEX

const vec3 Ink = vec3(0.13, 0.08, 0.23);

uniform vec4 tint;
uniform float opacity;
uniform float aspect;
uniform vec2 widths;  // the usual one, and the most that it may be at a distance of 1

void main()
{
    vec4 centre = projection * (pose * vec4(cornerPosition, 1.0));
    vec4 normal = projection * vec4(posedNormal(), 0.0);
    vec2 outward = (normal.xy * centre.w - centre.xy * normal.w) * vec2(aspect, 1.0);
    outward /= max(length(outward), 0.3 * abs(centre.w));
    gl_Position = centre + vec4(outward / vec2(aspect, 1.0) * min(widths.x * centre.w, widths.y), 0.0, 0.0);

    vec3 ink = Ink * 0.8 + cornerColour.rgb * tint.rgb * 0.12;
    colour = vec4(mix(ink, horizon, clamp(fogAt(centre.w), 0.0, 1.0)), 1.0) * opacity;
}

#else

void main()
{
    pixel = colour;
}

#endif
