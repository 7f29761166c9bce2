namespace OneFinger.Games.Swings.Breaker;

/// <summary>A brick that breaks on its third hit and cracks on the others. The level is won when the last counted brick is gone.</summary>
public sealed class BreakBlock : Component
{
    private static readonly ClassValue<int> Alive = new();

    public int hp = 3;

    /// <summary>Whether this brick was counted when it was made.</summary>
    public bool isAc;

    /// <summary>Counted bricks in the scene, kept across reloads.</summary>
    public static int Count { get => Alive.Value; set => Alive.Value = value; }

    private SceneObject Brick => Owner.Children[0];

    /// <summary>Takes one hit, and tells whether that broke it.</summary>
    public bool Hit()
    {
        if (hp <= 0) return false;
        hp--;
        var look = Brick.Get<MeshView>();
        if (hp > 0)
        {
            // Each hit shows one more crack and takes some colour out.
            if (Brick.FindChild("Crack " + hp.ToText()) is { } crack) crack.Show();
            look.Color = look.Color.Lighter(0.22f);
            Brick.PunchScale(new(0.12f, 0.2f, 0.1f), 0.18f, vibrato: 1);
            Sounds.Knock.Play(0.45f, 1.3f - hp * 0.15f);
            return false;
        }
        Fx.Debris.Tinted(look.Color).PlayAt(Brick.Position);
        Sounds.Crumble.Play(0.6f);
        Camera.Main.Shake(0.06f);
        return true;
    }

    protected override void OnCreate()
    {
        if (!Brick.IsActive) return;
        Count++;
        isAc = true;
    }

    protected override void OnDestroyed()
    {
        if (!isAc) return;
        Count--;
        if (Count <= 0) GameManager.Existing?.ChangePhase(GamePhase.COMPLETE);
    }
}
