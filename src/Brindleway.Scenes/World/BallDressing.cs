namespace Brindleway.Scenes;

/// <summary>
/// What a ball's model does only for the eye. The game moves the ball's centre just above the ground, so the model is
/// lifted to rest on it; and while the ball glows, its trail turns golden and it sheds stars.
/// </summary>
internal sealed class BallDressing : Component
{
    public required MeshRenderer Skin { get; init; }

    public required TrailRenderer Trail { get; init; }

    public required Node Glitter { get; init; }

    protected override void OnFrame()
    {
        Node ball = Node.Parent!;
        float lift = (ball.LocalScale.Y / 2) - Main.GameplayConfiguration.m_fPlayerHoverHeight;
        Node.Position = ball.Position + new Vector3(0, lift, 0);

        float glow = Skin.Material.GetFloat("_Glow");
        Trail.Material.Color = Color.Lerp(Color.White, Shades.Sunny, glow) with { A = Trail.Material.Color.A };
        Glitter.Active = glow > 0.5f && Trail.Enabled;
    }
}
