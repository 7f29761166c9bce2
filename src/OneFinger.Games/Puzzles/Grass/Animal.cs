namespace OneFinger.Games.Puzzles.Grass;

/// <summary>
/// Walks straight on at one of the four headings, turning to another at random whenever it bumps into something, and
/// grazes the lawn under its mouth. Every few tufts make a mouthful, which pays.
/// </summary>
public sealed class Animal : Component
{
    /// <summary>The tufts in one mouthful.</summary>
    public const int TuftsPerBite = 5;

    public const float MouthReach = 0.7f, MouthRadius = 0.36f;

    private static readonly ParticleStyle Clippings = Fx.Puff.Tinted(Palette.Grass.Lighter(0.2f));

    public float moveSpeed = 1;

    public required GrassField field;

    /// <summary>What bobs when it takes a mouthful.</summary>
    public required SceneObject model;

    /// <summary>The heading, in quarter turns.</summary>
    public int dir;

    private CharacterController m_CharacterController = null!;
    private int chewed;

    public Vector3 Mouth => Position + Forward * MouthReach;

    public void Turn()
    {
        dir = Rng.Play.Range(0, 4);
        Owner.EulerAngles = new(0, dir * 90, 0);
    }

    protected override void OnFirstFrame()
    {
        m_CharacterController = Get<CharacterController>();
        Turn();
    }

    protected override void OnLateFrame()
    {
        m_CharacterController.Move(Forward * moveSpeed * Clock.Delta);
        chewed += field.Graze(Mouth, MouthRadius);
        if (chewed >= TuftsPerBite) Bite();
    }

    protected override void OnControllerHit(Contact contact) => Turn();

    private void Bite()
    {
        chewed -= TuftsPerBite;
        GrassGameManager.AddCoin();
        GrassGameManager.Instance.AddScore();
        InGameUI.Instance.ShowAddCoin(Mouth, GrassGameManager.GrassLvl);
        Clippings.PlayAt(Mouth, scale: 0.4f);
        Sounds.Pop.Play(0.35f, pitch: 0.7f);
        model.PunchScale(new(0.08f, -0.1f, 0.08f), 0.25f, vibrato: 1);
    }
}
