// Flat clouds, infinitely far away. A corner's red is its haze, and its alpha the cover from which its cloud is there.

PASSED vec4 uvHeightAndHaze;

#ifdef VERTEX

uniform float cover;

void main()
{
    uvHeightAndHaze = vec4(cornerUv, cornerPosition.y, cornerColour.r);
    gl_Position = cornerColour.a < cover ? (projection * (pose * vec4(cornerPosition, 0.0))).xyww : vec4(0.0, 0.0, 2.0, 1.0);
}

#else

uniform sampler2D sheet;
uniform vec3 cloudColour;

void main()
{
    vec4 texel = texture(sheet, uvHeightAndHaze.xy);
    float height = uvHeightAndHaze.z;
    vec3 belly = mix(cloudColour * mix(shade, vec3(1.0), 0.55), zenith, 0.16);
    vec3 cloud = belly * (texel.a - texel.r) + cloudColour * texel.r;
    pixel = vec4(mix(cloud, skyAt(height) * texel.a, uvHeightAndHaze.w), texel.a) * clamp(height * 22.0, 0.0, 1.0);
}

#endif
