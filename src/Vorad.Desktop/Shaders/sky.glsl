between vec3 ray;

#ifdef VERTEX
void main()
{
    gl_Position = vec4(position.xy, 1.0, 1.0);
    ray = mat3(clipToRay) * vec3(position.xy, 1.0);
}
#else
void main()
{
    vec3 way = normalize(ray);
    float low = 1.0 - clamp(way.y * 1.5, 0.0, 1.0);
    float glow = max(dot(way, toSun.xyz), 0.0);
    glow *= glow;
    glow *= glow;
    vec3 high = mix(zenith.rgb, sunLight.rgb, glow * glow * 0.5);
    pixel = vec4(mix(high, haze.rgb, low * low * low), 1.0);
}
#endif
