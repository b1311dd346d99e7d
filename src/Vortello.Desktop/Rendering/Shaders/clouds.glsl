// Flat clouds, infinitely far away. A corner's red is its haze, and its alpha the cover from which its cloud is there.

PASSED vec3 uvAndClarity;
PASSED vec3 top;
PASSED vec3 belly;

#ifdef VERTEX

uniform float cover;
uniform vec3 cloudColour;

void main()
{
    vec3 haze = skyAt(cornerPosition.y);
    top = mix(cloudColour, haze, cornerColour.r);
    belly = mix(mix(cloudColour * mix(shade, vec3(1.0), 0.55), zenith, 0.16), haze, cornerColour.r);
    uvAndClarity = vec3(cornerUv, cornerPosition.y * 22.0);
    gl_Position = cornerColour.a < cover ? (projection * (pose * vec4(cornerPosition, 0.0))).xyww : vec4(0.0, 0.0, 2.0, 1.0);
}

#else

uniform sampler2D sheet;

void main()
{
    vec4 texel = texture(sheet, uvAndClarity.xy);
    pixel = vec4(belly * (texel.a - texel.r) + top * texel.r, texel.a) * clamp(uvAndClarity.z, 0.0, 1.0);
}

#endif
