namespace SirenStreet.FenceLevel;

/// <summary>Someone who walks at the border, and either gets across or walks into the fence.</summary>
public sealed class FencePeopleBehaviours : Component
{
    public const string FenceTag = "Enemy", FarSideTag = "Finish";

    /// <summary>For each way of walking. The slower ones set out further ahead of the fence.</summary>
    public static readonly (float Speed, float Lead)[] Styles = [(1.5f, 1.5f), (1.8f, 1.1f), (2f, 1f), (1f, 2f)];

    private const float Fade = 0.1f;

    public required Animator animator;

    private float moveSpeed;
    private bool canMove;

    public void Spawn(Vector3 point)
    {
        if (canMove)
            return;

        int style = Chance.Range(0, Styles.Length);
        (moveSpeed, canMove) = (Styles[style].Speed, true);
        Object.Position = point + Vector3.Forward * Styles[style].Lead;
        this.Show();
        animator.CrossFade($"Walk{style}", Fade);
    }

    protected override void OnDisable() => canMove = false;

    protected override void OnPhysicsStep()
    {
        if (canMove)
            Object.Position += Vector3.Right * moveSpeed * Time.Delta;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == FarSideTag)
        {
            this.Hide();
        }
        else if (other.Object.Tag == FenceTag && other.Object.Get<Model>().Enabled)
        {
            animator.CrossFade("Death", Fade);
            canMove = false;
        }
    }
}
