// Filled from ViewUniforms, field for field.
layout(std140) uniform View
{
    mat4 toClip;
    mat4 toShadow;
    mat4 clipToRay;
    vec4 eye;          // w: seconds
    vec4 toSun;        // w: from the cosine of the sun's angle to its share of the light
    vec4 sunLight;     // w: the width of a shadow texel in the world
    vec4 skyLight;     // w: the same in the shadow map
    vec4 groundLight;
    vec4 zenith;       // w: where the haze starts
    vec4 haze;         // w: 1 / the depth over which it thickens
};

#ifdef VERTEX
#define between out
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 uv;
uniform mat4 pose;
#else
#define between in
out vec4 pixel;
uniform sampler2D picture;
#endif
