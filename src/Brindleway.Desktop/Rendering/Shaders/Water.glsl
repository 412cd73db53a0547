between vec2 v_place;

#ifdef VERTEX
void main()
{
    vec3 position = turned(a_position);
    v_place = origin().xz + position.xz;
    gl_Position = project(position);
}
#else
uniform sampler2D u_shore;
uniform vec2 u_shoreSize;
uniform vec2 u_shoreRange;

// The foam, the open sea and the shallows.
uniform vec4 _Edge_Colour;
uniform vec4 Color_A29CF8D6;
uniform vec4 Color_75539DDE;

// 1 where the value is below the edge, with a pixel of softness.
float below(float value, float edge)
{
    return clamp((edge - value) / (u_unitsPerPixel * 1.4) + 0.5, 0.0, 1.0);
}

// Small crests that swell and sink, one to a cell, lying level on the screen.
float crest(vec2 level)
{
    const vec2 CELL = vec2(3.0, 2.3);
    vec2 grid = level / CELL;
    grid.x += floor(grid.y) * 0.37;
    float seed = hash(floor(grid));
    vec2 local = (fract(grid) - 0.3 - 0.4 * fract(seed * vec2(7.0, 13.0))) * CELL;
    float size = max(wave(_MaterialTime * 0.11 + seed) * 0.7 + 0.3, 0.0);
    float along = local.x / (0.25 + 0.4 * size);
    float thickness = 0.06 * size * (1.0 - along * along);
    float fromLine = abs(local.y - 0.06 * wave(local.x * 1.25 + _MaterialTime * 0.3));
    return below(fromLine, thickness) * clamp(thickness * 50.0, 0.0, 1.0);
}

void main()
{
    float time = _MaterialTime;

    // Land hides the water just behind it, so the shore is drawn a little further off to show foam on every side.
    vec2 onMap = (v_place - u_forward.xz * 0.27) / u_shoreSize;
    float shore = mix(u_shoreRange.x, u_shoreRange.y, texture(u_shore, onMap).r);
    vec2 level = vec2(v_place.x - v_place.y, v_place.x + v_place.y) * 0.7071;
    float ripple = wave(v_place.x * 0.31 + time * 0.21) + wave(v_place.y * 0.27 - time * 0.17);
    float bend = wave(level.x * 0.09 + level.y * 0.05 + time * 0.03) + 0.4 * wave(level.x * 0.23 - time * 0.05);
    float swell = wave(level.y * 0.15 + 0.11 * bend + time * 0.04);

    float shallows = 0.085 * below(swell * 0.9, -0.2) + 0.35 * (1.0 - smoothstep(0.6, u_shoreRange.y, shore));
    shallows = mix(shallows, 1.0, below(shore, 0.86 + 0.04 * ripple) * 0.85);
    shallows += crest(level) * smoothstep(1.5, 2.2, shore) * min(0.9, 0.035 / u_unitsPerPixel);

    float outward = fract(time * 0.25);
    float ring = below(abs(shore - 0.3 - 0.9 * outward - 0.03 * ripple), 0.05);
    float foam = max(below(shore, 0.34 + 0.02 * ripple), ring * (1.0 - outward) * 0.7);

    vec3 color = mix(Color_A29CF8D6.rgb, Color_75539DDE.rgb, shallows);
    o_color = vec4(mix(color, _Edge_Colour.rgb, foam), 1.0);
}
#endif
