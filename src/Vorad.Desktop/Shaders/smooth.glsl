// Copies a picture that was drawn without multisampling and softens its stairs on the way: where the four corners of a pixel
// differ in brightness, the pixel leans toward their mean, which is the mean of the nine pixels around it, nearest ones first.
between vec2 inPicture;

#ifdef VERTEX
void main()
{
    gl_Position = vec4(position.xy, 0.0, 1.0);
    inPicture = position.xy * 0.5 + 0.5;
}
#else
const vec3 Weights = vec3(0.3, 0.59, 0.11);

// Below the first jump in brightness a pixel keeps its own colour, beyond the second it leans fully; flat shades stay sharp.
const float Faint = 0.05, Stark = 0.3;
const float MostLean = 0.7;

float brightness(vec4 colour) { return dot(colour.rgb, Weights) + 0.25 * colour.a; }

void main()
{
    vec2 texel = 1.0 / vec2(textureSize(picture, 0));
    vec4 middle = texture(picture, inPicture);

    // Each corner falls between four pixels, so the filter hands back their mean.
    vec4 nw = texture(picture, inPicture + texel * vec2(-0.5, 0.5)), ne = texture(picture, inPicture + texel * vec2(0.5, 0.5));
    vec4 sw = texture(picture, inPicture + texel * vec2(-0.5, -0.5)), se = texture(picture, inPicture + texel * vec2(0.5, -0.5));
    vec4 shades = vec4(brightness(nw), brightness(ne), brightness(sw), brightness(se));
    float jump = max(max(shades.x, shades.y), max(shades.z, shades.w)) - min(min(shades.x, shades.y), min(shades.z, shades.w));
    pixel = mix(middle, 0.25 * (nw + ne + sw + se), MostLean * smoothstep(Faint, Stark, jump));
}
#endif
