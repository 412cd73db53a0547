namespace Brindleway.Scenes;

/// <summary>The pieces in which the two forms of the HUD differ.</summary>
internal abstract class HudLook
{
    /// <summary>The first form: white and gold shapes that float over the water.</summary>
    public static HudLook Floating { get; } = new FloatingLook();

    /// <summary>The second form: a bar of paper, violet ribbons and slanted letters.</summary>
    public static HudLook Ribbons { get; } = new RibbonsLook();

    /// <summary>The colour of what has been reached and of what to press.</summary>
    public abstract Color Accent { get; }

    public abstract Color StageOutline { get; }

    public abstract Vector2 StageSize { get; }

    public abstract Node MapBacking(float width);

    public abstract Node PauseButton();

    /// <summary>Big letters over the world.</summary>
    public abstract Node Shout(Words words, float size);

    /// <summary>What lies behind a banner.</summary>
    public abstract Node BannerBacking(Color color, float height);

    private sealed class FloatingLook : HudLook
    {
        private static readonly Sprite s_tail = new(new Shape("M6 10H94V90H6L32 50Z").Grown(4));

        public override Color Accent => Palette.Accent;

        public override Color StageOutline => Palette.Paper;

        public override Vector2 StageSize => new(45, 26);

        public override Node MapBacking(float width) => Plate(Palette.Glass, width - 40, 48);

        public override Node PauseButton() =>
            IconButton(Icons.Pause, cButton.eButton.GAMEPLAY_PAUSE, size: 68)
                .At(Anchor.TopLeft, 58, -LevelMapStrip.Depth);

        public override Node Shout(Words words, float size) => Headline(words, size);

        // The tails keep a banner from looking like a button, which a player in mid-stride might try to press.
        public override Node BannerBacking(Color color, float height) => Box("Ribbon", 0, 0,
            Picture(s_tail, 104, color.Darker()).At(-256, 28 - (height / 2)),
            Picture(s_tail, 104, color.Darker()).At(256, 28 - (height / 2)).Tilted(180),
            Slab(color, radius: 18, lip: 6).Sized(490, height + 6));
    }

    private sealed class RibbonsLook : HudLook
    {
        public override Color Accent => Palette.Plum;

        public override Color StageOutline => Palette.Fog;

        public override Vector2 StageSize => new(34, 34);

        public override Node MapBacking(float width) => Slab(Palette.Paper, lip: 6).Sized(width + 22, 92).At(0, -3);

        public override Node PauseButton() =>
            RoundButton(Icons.Pause, cButton.eButton.GAMEPLAY_PAUSE, Accent, 68)
                .At(Anchor.TopRight, -54, -LevelMapStrip.Depth);

        public override Node Shout(Words words, float size) => Headline(words, size, Accent.Darker()).Slanted();

        public override Node BannerBacking(Color color, float height) => Box("Ribbon", 0, 0,
            Plate(Palette.Paper, 2400, height + 16, radius: 0),
            Plate(Color.Lerp(color, Accent, 0.15f), 2400, height, radius: 0)).Tilted(3);
    }
}
