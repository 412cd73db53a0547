between vec4 v_color;

#ifdef VERTEX
void main()
{
    v_color = a_color * a_tint * _Color;
    gl_Position = project(turned(a_position));
}
#else
void main()
{
    o_color = v_color;
}
#endif
