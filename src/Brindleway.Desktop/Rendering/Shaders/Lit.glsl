// Centroid, or anti-aliasing would carry a thin triangle's shading beyond its edge, as dark specks.
centroid between vec3 v_color;

#ifdef VERTEX
uniform float _White_Fill;

void main()
{
    vec3 lit = a_color.rgb * a_tint.rgb * _Color.rgb * light(normalize(turned(a_normal)));
    v_color = mix(lit, vec3(1.0), _White_Fill);
    gl_Position = project(turned(a_position));
}
#else
void main()
{
    o_color = vec4(v_color, 1.0);
}
#endif
