// Copies a picture that was drawn without multisampling and softens its stairs on the way: where the four corners of a pixel
// differ in brightness, the pixel leans toward their mean, which is the mean of the nine pixels around it, nearest ones first.
// The nine are read whole, as a filtered read costs a software renderer four reads and their blend.
between vec2 inPicture;

#ifdef VERTEX
void main()
{
    gl_Position = vec4(position.xy, 0.0, 1.0);
    inPicture = position.xy * 0.5 + 0.5;
}
#else
const vec4 Weights = vec4(0.3, 0.59, 0.11, 0.25);

// Below the first jump in brightness a pixel keeps its own colour, beyond the second it leans fully; flat shades stay sharp.
const float Faint = 0.05, Stark = 0.3;
const float MostLean = 0.7;

void main()
{
    ivec2 at = ivec2(gl_FragCoord.xy);
    ivec2 low = max(at - 1, ivec2(0)), high = min(at + 1, textureSize(picture, 0) - 1);
    vec4 middle = texelFetch(picture, at, 0);
    vec4 w = texelFetch(picture, ivec2(low.x, at.y), 0), e = texelFetch(picture, ivec2(high.x, at.y), 0);
    vec4 s = texelFetch(picture, ivec2(at.x, low.y), 0), n = texelFetch(picture, ivec2(at.x, high.y), 0);
    vec4 sw = texelFetch(picture, low, 0), ne = texelFetch(picture, high, 0);
    vec4 nw = texelFetch(picture, ivec2(low.x, high.y), 0), se = texelFetch(picture, ivec2(high.x, low.y), 0);

    // Brightness is linear in colour, so a corner's is the mean of its four pixels' (times four here, as is the jump's scale).
    float b = dot(middle, Weights), bw = dot(w, Weights), be = dot(e, Weights), bs = dot(s, Weights), bn = dot(n, Weights);
    vec4 corners = b + vec4(bw + bn + dot(nw, Weights), be + bn + dot(ne, Weights), bw + bs + dot(sw, Weights), be + bs + dot(se, Weights));
    float jump = 0.25 * (max(max(corners.x, corners.y), max(corners.z, corners.w)) - min(min(corners.x, corners.y), min(corners.z, corners.w)));
    vec4 mean = (4.0 * middle + 2.0 * (w + e + s + n) + (nw + ne + sw + se)) / 16.0;
    pixel = mix(middle, mean, MostLean * smoothstep(Faint, Stark, jump));
}
#endif
