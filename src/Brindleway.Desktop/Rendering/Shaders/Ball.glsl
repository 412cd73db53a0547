between vec3 v_normal;
between vec3 v_local;

#ifdef VERTEX
void main()
{
    v_normal = turned(a_normal);
    v_local = a_normal;
    gl_Position = project(turned(a_position));
}
#else
uniform vec4 _BandColor;
uniform vec4 _GlowColor;
uniform float _Glow;

// Three stripes that meet in a cap at each pole, as on a beach ball.
float stripes(vec3 local)
{
    float around = cos(3.0 * atan(local.z, local.x));
    float stripe = clamp((around - 0.62) * length(local.xz) * 0.22 / u_unitsPerPixel + 0.5, 0.0, 1.0);
    return max(stripe, smoothstep(0.96, 0.975, abs(local.y)));
}

void main()
{
    vec3 normal = normalize(v_normal);
    float band = stripes(normalize(v_local));
    float rim = pow(1.0 - max(dot(normal, -u_forward), 0.0), 2.0);
    float gleam = smoothstep(0.955, 0.975, dot(normal, normalize(TO_SUN - u_forward * 0.8)));
    float glow = _Glow * (0.9 + 0.1 * wave(_MaterialTime * 3.0));

    // The stripes give way at the rim, so that the ball keeps its outline against snow and foam.
    vec3 color = mix(mix(_Color.rgb, _GlowColor.rgb, _Glow), _BandColor.rgb, band * (1.0 - rim));
    color *= mix(light(normal), vec3(1.0), glow * 0.5);
    color = mix(color, vec3(1.0, 0.98, 0.75), rim * glow);
    o_color = vec4(mix(color, vec3(1.0), gleam * 0.45), 1.0);
}
#endif
