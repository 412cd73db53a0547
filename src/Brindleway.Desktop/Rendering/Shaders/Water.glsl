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
    const vec2 CELL = vec2(3.6, 2.7);
    vec2 grid = level / CELL;
    grid.x += floor(grid.y) * 0.37;
    float seed = hash(floor(grid));
    vec2 local = (fract(grid) - 0.3 - 0.4 * fract(seed * vec2(7.0, 13.0))) * CELL;
    float size = max(wave(_MaterialTime * 0.11 + seed), 0.0);
    float along = local.x / (0.25 + 0.45 * size);
    float thickness = 0.065 * size * (1.0 - along * along) - 0.012;
    return below(abs(local.y - 0.06 * wave(local.x * 1.25 + _MaterialTime * 0.3)), thickness);
}

void main()
{
    float time = _MaterialTime;
    float shore = mix(u_shoreRange.x, u_shoreRange.y, texture(u_shore, v_place / u_shoreSize).r);
    vec2 level = vec2(v_place.x - v_place.y, v_place.x + v_place.y) * 0.7071;
    float ripple = wave(v_place.x * 0.41 + time * 0.21) + wave(v_place.y * 0.37 - time * 0.17);
    float swell = wave(level.y * 0.11 + 0.09 * wave(level.x * 0.13 + time * 0.03) + time * 0.04);

    float shallows = 0.05 + 0.035 * swell;
    shallows += 0.4 * (1.0 - smoothstep(0.4, u_shoreRange.y, shore));
    shallows = mix(shallows, 1.0, below(shore, 0.72 + 0.045 * ripple) * 0.85);
    shallows += 0.75 * crest(level) * smoothstep(1.3, 2.0, shore);

    float outward = fract(time * 0.25);
    float ring = below(abs(shore - 0.2 - 0.85 * outward + 0.03 * ripple), 0.04 + 0.012 * ripple);
    float foam = max(below(shore, 0.24 + 0.025 * ripple), ring * (1.0 - outward) * 0.8);

    vec3 color = mix(Color_A29CF8D6.rgb, Color_75539DDE.rgb, shallows);
    o_color = vec4(mix(color, _Edge_Colour.rgb, foam), 1.0);
}
#endif
