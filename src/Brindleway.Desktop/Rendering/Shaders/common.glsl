// Put before every shader. A uniform whose name does not begin with u_ is a material property.

uniform vec3 u_eye;
uniform mat4 u_viewFromEye;
uniform vec3 u_forward;
uniform float u_unitsPerPixel;

uniform vec4 _Color;

// Seconds, wrapping at 100: a motion whose frequency is a multiple of 0.01 never jumps.
uniform float _MaterialTime;

const vec3 TO_SUN = normalize(vec3(-0.55, 0.8, -0.12));

// Shade is cool and never dark, so that nothing in the picture is black.
const vec3 SHADE = vec3(0.66, 0.68, 0.80);

vec3 light(vec3 normal)
{
    return mix(SHADE, vec3(1.0), min(dot(normal, TO_SUN) * 0.72 + 0.41, 1.06));
}

// Much like a sine with a period of 1, at a fraction of its cost in software.
float wave(float x)
{
    x = 1.0 - 2.0 * fract(x);
    return 4.0 * x * (1.0 - abs(x));
}

float hash(vec2 point)
{
    point = fract(point * vec2(0.3183, 0.3679)) * 17.0 + 3.1;
    return fract(point.x * point.y * (point.x + point.y));
}

#ifdef VERTEX
layout(location = 0) in vec3 a_position;
layout(location = 1) in vec3 a_normal;
layout(location = 2) in vec4 a_color;
layout(location = 3) in vec4 a_rowX;
layout(location = 4) in vec4 a_rowY;
layout(location = 5) in vec4 a_rowZ;
layout(location = 6) in vec4 a_tint;

vec3 origin()
{
    return vec3(a_rowX.w, a_rowY.w, a_rowZ.w);
}

vec3 turned(vec3 vector)
{
    return vec3(dot(a_rowX.xyz, vector), dot(a_rowY.xyz, vector), dot(a_rowZ.xyz, vector));
}

// The eye is taken off first: far along the chain of islands, world positions are too coarse to add small offsets to.
vec4 project(vec3 fromOrigin)
{
    return u_viewFromEye * vec4(origin() - u_eye + fromOrigin, 1.0);
}
#define between out
#else
out vec4 o_color;
#define between in
#endif
