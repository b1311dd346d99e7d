// The surface of a mesh. One of TOON, DIFFUSE, METAL and UNLIT is defined, one of PLAIN and FINE, and any of TEXTURED,
// SEE_THROUGH, SHADOWED and SHINY. Whatever can be is worked out at the corners, since there are far more pixels.

PASSED vec4 colour;
PASSED vec3 facingTiltAndFog;  // how far it faces the sun, and how far the sky
#ifdef TEXTURED
PASSED vec2 uv;
#endif
#ifdef SHADOWED
PASSED vec4 shadowPlace;  // in the shadow map; w is the share of the shadows' reach at which it lies
#endif
#ifdef SHINY
PASSED vec3 smoothNormal;
PASSED vec3 fromEye;
#endif

#ifdef VERTEX

uniform vec4 tint;
uniform float opacity;
uniform vec2 slide;
uniform mat4 shadowProjection;
uniform float shadowTexel;
uniform float shadowReach;

void main()
{
    vec4 place = pose * vec4(cornerPosition, 1.0);
    vec3 normal = posedNormal();
    gl_Position = projection * place;

    // Under a low sun the bands crowd together, so that level ground still lies in the brightest.
    float facing = dot(normal, sun) / clamp(sun.y / 0.6, 0.1, 1.0);
    facingTiltAndFog = vec3(facing, 0.1 * normal.y + 0.08 * normal.x, fogAt(gl_Position.w));
    colour = cornerColour * tint;
#ifdef METAL
    colour.rgb = tint.rgb * mix(0.3, 1.0, max(cornerColour.r, max(cornerColour.g, cornerColour.b)));
#endif
#ifdef SEE_THROUGH
    colour.a *= opacity;
#else
    colour.a = opacity;
#endif
#ifdef TEXTURED
    uv = cornerUv - slide;
#endif
#ifdef SHADOWED
    // Looking the shadow up a little above the surface keeps it from shadowing itself.
    vec4 lifted = place + vec4(normal * shadowTexel * 1.5, 0.0);
    shadowPlace = vec4((shadowProjection * lifted).xyz * 0.5 + 0.5, gl_Position.w / shadowReach);
#endif
#ifdef SHINY
    smoothNormal = normal;
    fromEye = place.xyz;
#endif
}

#else

uniform sampler2D picture;
uniform sampler2DShadow shadowMap;
uniform float gloss;
uniform float rim;
#ifdef SEE_THROUGH
uniform float coverage;  // 0 for what only adds light
#else
const float coverage = 1.0;
#endif

float ramp(float from, float to, float value)
{
    return clamp((value - from) * (1.0 / (to - from)), 0.0, 1.0);
}

// 1 in the open, 0 in a shadow.
float openness()
{
#ifdef SHADOWED
#ifdef FINE
    vec3 nudge = vec3(0.7, -0.7, 0.0) / float(textureSize(shadowMap, 0).x);
    float open = 0.25 * (texture(shadowMap, shadowPlace.xyz + nudge.xxz) + texture(shadowMap, shadowPlace.xyz + nudge.xyz) +
        texture(shadowMap, shadowPlace.xyz + nudge.yxz) + texture(shadowMap, shadowPlace.xyz + nudge.yyz));
#else
    float open = texture(shadowMap, shadowPlace.xyz);
#endif
    vec3 fromMiddle = abs(shadowPlace.xyz - 0.5);
    float toEdge = max(2.0 * max(fromMiddle.x, max(fromMiddle.y, fromMiddle.z)), shadowPlace.w);
    return mix(open, 1.0, ramp(0.82, 0.99, toEdge));
#else
    return 1.0;
#endif
}

#ifdef SHINY
float highlight(vec3 normal, vec3 view)
{
    float aim = dot(normal, normalize(sun - view));
    return ramp(0.978, 0.986, aim) * 0.75 + ramp(0.86, 1.0, aim) * 0.14;
}

// Bright sky above a crisp horizon and dark ground below it: what tells the eye that a thing is polished.
vec3 mirrored(vec3 base, vec3 ray)
{
    float height = ray.y + 0.12 * ray.x * ray.z;
    // Only a pale metal takes the sky's colour: gold would turn green under a blue one.
    vec3 above = mix(vec3(0.92), skyAt(height) * 0.55 + 0.5, min(base.r, min(base.g, base.b)));
    vec3 sky = mix(vec3(1.3), above, ramp(0.0, 0.45, height));
    vec3 ground = mix(vec3(1.0), base * 0.4 + 0.4, ramp(-0.85, -0.1, height));
    vec3 seen = mix(ground, sky, ramp(-0.05, 0.03, height));
    return base * seen + max(seen - 1.0, 0.0) * 0.8;
}
#endif

vec3 lit(vec3 base)
{
#ifdef UNLIT
    return base;
#else
    float side = gl_FrontFacing ? 1.0 : -1.0;
    float facing = facingTiltAndFog.x * side;
    float open = openness();
#ifdef DIFFUSE
    float light = ramp(-0.1, 0.75, facing) * open;
#else
    // Two soft steps, and a faint slope that keeps a form round within each.
    float light = (0.52 * ramp(0.0, 0.1, facing) + 0.34 * ramp(0.4, 0.5, facing) + 0.14 * ramp(0.0, 0.7, facing)) * open;
#endif
    // Shade is lighter on what faces the sky, and keeps the richness of the colour that it falls on.
    vec3 shaded = shade * (0.76 + 0.42 * base * vec3(0.95, 0.85, 0.7)) * (1.0 + facingTiltAndFog.y * side);
    vec3 result = base * mix(shaded, sunlight, light);
#ifdef SHINY
    vec3 normal = normalize(smoothNormal) * side;
    vec3 view = normalize(fromEye);
    float edge = ramp(0.62, 0.78, 1.0 + dot(normal, view)) * ramp(-0.35, 0.5, normal.y);
#ifdef METAL
    result = mirrored(base, reflect(view, normal)) * mix(0.5 + 0.45 * shade, sunlight, light);
    result += sunlight * highlight(normal, view) * open;
#else
    result += sunlight * highlight(normal, view) * gloss * open;
#endif
    result += (0.55 * base + 0.45) * mix(horizon, sunlight, light) * edge * rim * 0.24;
#endif
    return result;
#endif
}

void main()
{
    vec4 base = colour;
#ifdef TEXTURED
    vec4 texel = texture(picture, uv);
#ifdef SEE_THROUGH
    base *= vec4(texel.rgb / max(texel.a, 0.004), texel.a);
#else
    base.rgb *= texel.rgb + (1.0 - texel.a);
#endif
#endif
    vec3 seen = mix(min(lit(base.rgb), 1.0), horizon * coverage, clamp(facingTiltAndFog.z, 0.0, 1.0));
    pixel = vec4(seen, coverage) * base.a;
}

#endif
