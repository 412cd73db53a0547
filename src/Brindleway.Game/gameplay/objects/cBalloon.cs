/// <summary>A balloon that scores like a rock when it is touched. No island has one at present.</summary>
public sealed class cBalloon : Component, iPooledObject
{
    private const string ANIM_POP = "Pop";

    public required Collider m_Collider;

    /// <summary>Has the trigger "Pop", whose clip calls <see cref="Pop"/> at the burst.</summary>
    public required Animator m_Animator;

    public eObjectType GetObjectType() => eObjectType.BALLOON;

    public Node GetSceneObject() => Node;

    public void Spawn() => m_Collider.Enabled = true;

    public void Pop()
    {
        Main.CameraManager.ShakeCamera(cCameraManager.eCameraShakeType.SMALL);
        Haptics.Play(Haptic.MediumImpact);
    }

    protected override void OnContact(Node other)
    {
        m_Collider.Enabled = false;
        m_Animator.SetTrigger(ANIM_POP);
        Main.PrototypeGameManager.AwardBonus(Main.GameplayConfiguration.m_nScoreForRock, Node.Position);
    }
}
