// The UI. A corner's normal carries its place in the quad's box, where a stage's texture is read, and 1 in z if the quad is upright.
between vec4 paint;
between vec2 inPicture;
#ifdef FEATHERED
between vec3 inBox;
#endif

#ifdef VERTEX
void main()
{
    gl_Position = vec4(position.xy, 0.0, 1.0);
    paint = vec4(color.rgb * color.a, color.a);
    inPicture = uv;
#ifdef FEATHERED
    inBox = normal;
#endif
}
#else
uniform sampler2D second;

void main()
{
#if defined(STAGE)
    pixel = paint * texture(picture, inPicture).a * texture(second, inBox.xy);
#elif defined(PLAIN)
    pixel = paint;
#else
    pixel = paint * texture(picture, inPicture);
#endif

#ifdef FEATHERED
    // The outermost pixel of a tilted quad fades, or its edges would be stairs.
    vec2 inside = min(inBox.xy, 1.0 - inBox.xy) / fwidth(inBox.xy);
    pixel *= clamp(min(inside.x, inside.y) + inBox.z, 0.0, 1.0);
#endif
}
#endif
