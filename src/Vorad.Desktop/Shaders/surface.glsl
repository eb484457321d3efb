// Models and particles. Light is worked out at the corners, once in the sun and once in the shade,
// so that a pixel only has to choose between the two. The result is premultiplied.
uniform vec4 finish;   // x: gloss; y: wave height; z: 1 if two-sided; w: 1 if it hides what is behind, 0 if it adds to it

between vec4 shaded;
between float hazeDepth;
#ifdef LIT
between vec3 sunned;
between vec3 inShadowMap;
#endif
#ifdef TEXTURED
between vec2 inPicture;
#endif
#ifdef GLOSSY
between vec3 facing;
between vec3 toEye;
#endif
#ifdef WATER
between vec3 ripple;   // xy: the place in a grid of glints; z: how far they have opened
#endif

#ifdef VERTEX
uniform mat4 normals;
uniform vec4 tint;
uniform float spotlight;   // how much of the sun comes from beside the viewer and passes all shadows

const float ShadeSaturation = 0.3;
const vec3 ShadeCast = vec3(1.05, 0.95, 1.0), ShadeLift = vec3(0.03, 0.03, 0.1);
const vec2 GlintsPerUnit = vec2(0.3, 0.17);
const float GlintReach = 300.0;
const float Rim = 0.22;
const float ShadowLiftTexels = 1.5;

float swell(vec2 at)
{
    float t = eye.w;
    return 0.45 * sin(dot(at, vec2(0.21, 0.13)) + t * 1.3)
         + 0.30 * sin(dot(at, vec2(-0.17, 0.43)) + t * 1.7)
         + 0.25 * sin(dot(at, vec2(0.83, -0.61)) + 2.0 * sin(at.y * 0.37) + t * 2.1);
}

void main()
{
    vec3 place = (pose * vec4(position, 1.0)).xyz;
#ifdef WATER
    float crest = swell(place.xz);
    place.y += finish.y * crest;
    ripple = vec3(place.xz * GlintsPerUnit + 0.3 * sin(place.zx * 0.23 + eye.w * 0.4), crest - distance(eye.xyz, place) / GlintReach);
#endif
    gl_Position = toClip * vec4(place, 1.0);
    hazeDepth = (gl_Position.w - zenith.w) * haze.w;
    shaded = color * tint;
#ifdef TEXTURED
    inPicture = uv;
#endif

#ifdef LIT
    vec3 base = shaded.rgb;
    vec3 view = normalize(eye.xyz - place);
    vec3 n = normalize(mat3(normals) * normal + vec3(0.0, 1e-20, 0.0));
    n *= dot(n, view) * finish.z < 0.0 ? -1.0 : 1.0;

    // The shade deepens a colour's own hue and leans to violet, or blue light on warm paint would turn it olive.
    vec3 hue = base / max(max(base.r, base.g), max(base.b, 0.01));
    vec3 fill = mix(groundLight.rgb, skyLight.rgb, n.y * 0.4 + 0.6);
    vec3 shade = (base * mix(vec3(1.0), hue, ShadeSaturation) * ShadeCast + ShadeLift * (base.r + base.g) * (1.0 - base)) * fill;
    float sun = clamp(dot(n, normalize(toSun.xyz + 1.2 * spotlight * (view - vec3(0.0, 0.3, 0.0)))) * toSun.w, 0.0, 1.1);
    sunned = max(base * sunLight.rgb - shade, -0.12) * sun * (1.25 - 0.25 * sun);

    float edge = 1.0 - abs(dot(n, view));
    shaded.rgb = shade + Rim * edge * edge * edge * (1.0 - n.y * n.y) * skyLight.rgb * (0.4 + base);
    shaded.rgb += sunned * spotlight;
    sunned *= 1.0 - spotlight;
    inShadowMap = (toShadow * vec4(place + n * sunLight.w * ShadowLiftTexels, 1.0)).xyz;
#ifdef GLOSSY
    facing = n;
    toEye = eye.xyz - place;
#endif
#endif
}
#else
#ifdef LIT
uniform sampler2DShadow second;

// Each look-up blends the four nearest texels already; SOFT takes five for a wider edge.
float sunShare()
{
#ifdef SOFT
    vec3 b = vec3(0.4, 1.1, 0.0) * skyLight.w, c = vec3(b.y, -b.x, 0.0);
    return 0.2 * (texture(second, inShadowMap) + texture(second, inShadowMap + b) + texture(second, inShadowMap - b)
        + texture(second, inShadowMap + c) + texture(second, inShadowMap - c));
#else
    return texture(second, inShadowMap);
#endif
}
#endif

void main()
{
    vec4 paint = shaded;
#ifdef LIT
    float sun = sunShare();
    paint.rgb += sunned * sun;
#endif

#if defined(WATER)
    // Each facet tilts toward the sun or away from it, and slivers of light open on the crests.
    vec3 n = normalize(cross(dFdx(toEye), dFdy(toEye)));
    float tilt = dot(n.xz * sign(n.y), normalize(toSun.xz + 1e-4)) / (0.1 + finish.y * 0.4);
    paint.rgb *= 1.0 + tilt * vec3(0.3, 0.14, 0.07);
    vec2 cell = fract(ripple.xy + vec2(0.0, floor(ripple.x) * 0.382)) - 0.5;
    float glint = clamp((min(ripple.z, 0.5) - abs(cell.x) * 5.0 - cell.y * cell.y * 4.0) * 7.0, 0.0, 1.0);
    paint.rgb = mix(paint.rgb, sunLight.rgb, (0.7 * glint + 0.3 * smoothstep(0.45, 0.9, tilt)) * sun);
#elif defined(GLOSSY)
    float mirror = dot(normalize(facing), normalize(normalize(toEye) + toSun.xyz));
    float sheen = max(mirror * 5.0 - 4.0, 0.0);
    paint.rgb += sunLight.rgb * finish.x * sun * (0.12 * sheen * sheen + 0.4 * smoothstep(0.975, 0.992, mirror));
#endif

    paint.rgb *= paint.a;
#ifdef TEXTURED
    paint *= texture(picture, inPicture);
#endif
    paint.a *= finish.w;
    pixel = vec4(mix(paint.rgb, haze.rgb * paint.a, smoothstep(0.0, 1.0, hazeDepth)), paint.a);
}
#endif
