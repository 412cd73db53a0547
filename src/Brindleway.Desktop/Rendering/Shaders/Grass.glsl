between vec3 v_color;

#ifdef VERTEX
uniform vec4 _TipColor;

// A vertex lies on its blade's spine and is pushed out by its normal's x, so that every blade faces the camera.
// Its red is its brightness, and its alpha how far up the blade it lies.
void main()
{
    vec2 root = origin().xz;
    float up = a_color.a;
    float variety = hash(root * 7.0);
    float gust = wave(root.x * 0.085 + root.y * 0.05 - _MaterialTime * 0.3);
    float flutter = wave(variety + _MaterialTime * 0.7);

    vec3 position = turned(a_position);
    position.y *= 0.85 + 0.3 * variety;
    position.xz += normalize(vec2(u_forward.z, -u_forward.x)) * a_normal.x * a_rowY.y;
    position.xz += (gust * vec2(0.075, -0.03) + flutter * vec2(0.015, -0.02)) * up * up;

    vec3 color = mix(_Color.rgb, _TipColor.rgb, up * (0.88 + 0.12 * gust));
    v_color = color * a_color.r * (0.96 + 0.08 * fract(variety * 9.0));
    gl_Position = project(position);
}
#else
void main()
{
    o_color = vec4(v_color, 1.0);
}
#endif
