namespace OneFinger.Games.Races.Kick;

/// <summary>A bomb on the course: the player sets it off and dies; the ball only bounces off it.</summary>
public sealed class Bomb : Component
{
    private const float SmokeSeconds = 2;

    public required SceneObject explodeFx;

    protected override void OnTriggerBegin(Collider other) => Touch(other.Owner);

    protected override void OnContactBegin(Contact contact) => Touch(contact.Other);

    private void Touch(SceneObject other)
    {
        if (other.Tag != Tags.Player || Owner.IsDoomed) return;
        explodeFx.Show();
        explodeFx.Detach();
        explodeFx.Destroy(after: SmokeSeconds);
        Sounds.Explosion.Play();
        Camera.Main.Shake(0.35f);
        Owner.Destroy();
    }
}

/// <summary>A spring that blasts away whatever it touches and lets it drop through the floor.</summary>
public sealed class Kick : Component
{
    private const float Radius = 2;

    public float kickPower = 100;

    protected override void OnContactBegin(Contact contact)
    {
        if (contact.Collider.Owner.FindAbove<Body>() is not { } body) return;
        body.Blast(kickPower, contact.Point, Radius);
        contact.Collider.Enabled = false;
        Owner.PunchScale(new(0.3f), 0.3f, vibrato: 2);
        Sounds.Bounce.Play(0.8f, 0.7f);
    }
}

/// <summary>A tube that carries the player from point to point, its children from the second on.</summary>
public sealed class Pipe : Component
{
    public float speed = 10;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag == Tags.Player) Run(CarryCO(other.Owner));
    }

    private IEnumerable<Wait> CarryCO(SceneObject rider)
    {
        var player = rider.Find<KickPlayer>();
        if (player is not null)
        {
            player.IsInPipe = true;
            player.rb.Velocity = Vector3.Zero;

            // Carried, not falling: the tube holds it up.
            player.rb.IsKinematic = true;
        }
        Sounds.Whoosh.Play(0.6f, 0.8f);
        for (var i = 2; i < Owner.Children.Count; i++)
        {
            var seconds = Vector3.Distance(Owner.Children[i - 1].Position, Owner.Children[i].Position) / speed;
            rider.MoveTo(Owner.Children[i].Position, seconds);
            yield return Wait.Seconds(seconds);
        }
        if (player is null) yield break;
        player.rb.IsKinematic = false;
        player.IsInPipe = false;
    }
}

/// <summary>The sea under the course: whatever falls in splashes.</summary>
public sealed class Ocean : Component
{
    private const float SplashSeconds = 2;

    public required Template waterSplash;
    public required Sound waterSplashSfx;

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Tag != Tags.Player) return;
        var splash = Scene.Spawn(waterSplash, other.Position);
        SoundManager.Instance.PlaySound(waterSplashSfx, other.Position);
        splash.Destroy(after: SplashSeconds);
    }
}

/// <summary>A sticky patch that stops the ball dead.</summary>
public sealed class Trap : Component
{
    public required SceneObject effect;

    public void StopBall(Body ball)
    {
        ball.Velocity = Vector3.Zero;
        effect.Show();
        Sounds.Thud.Play(0.5f);
    }

    protected override void OnTriggerBegin(Collider other)
    {
        if (other.Owner.Name == KickPlayer.BallName && other.Owner.FindAbove<Body>() is { } body) StopBall(body);
    }
}
