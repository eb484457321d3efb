// The UI. A corner's normal carries its place in the quad's box, where a stage's texture is read.
between vec4 paint;
between vec2 inPicture;
#ifdef STAGE
between vec2 inBox;
uniform sampler2D second;
#endif

#ifdef VERTEX
void main()
{
    gl_Position = vec4(position.xy, 0.0, 1.0);
    paint = vec4(color.rgb * color.a, color.a);
    inPicture = uv;
#ifdef STAGE
    inBox = normal.xy;
#endif
}
#else
void main()
{
#if defined(STAGE)
    pixel = paint * texture(picture, inPicture).a * texture(second, inBox);
#elif defined(PLAIN)
    pixel = paint;
#else
    pixel = paint * texture(picture, inPicture);
#endif
}
#endif
